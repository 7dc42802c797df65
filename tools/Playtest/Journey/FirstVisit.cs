namespace Brothwick.Playtest.Journey;

/// <summary>What a first-time player does, in order, from an empty data folder.</summary>
public static class FirstVisit
{
    private const int LastStageTried = 30;
    private const int SkinPrice = 1000;

    public static (KeptState kept, int boughtSkin) Play(JourneyRun run, Action<string> log)
    {
        Opening(run, log);
        ItemGift(run, log);
        var offers = new Offers(run, log);
        offers.TakeWhatIsOffered();
        LossAndSkip(run);
        while (!offers.AllTaken)
        {
            offers.TakeWhatIsOffered();
            if (offers.AllTaken)
                break;
            if (JourneyRun.Stage >= LastStageTried)
                throw new JourneyFailed($"by stage {LastStageTried} the result screen had not offered {offers.Missing}");
            NextStage(run, offers);
        }
        run.Press("EndingManager.SkinTouched");
        EarnInTheShop(run, log);
        var skin = BuySkin(run, log);
        var kept = KeptState.Now(skin);
        run.Quit();
        return (kept, skin);
    }

    private static void Opening(JourneyRun run, Action<string> log)
    {
        run.Press("GDPRController.Accept");
        run.Press("TitleManager.NormalTouched");
        run.PressReading("1");
        run.WaitFor(() => JourneyRun.IsShown("Drag"), 5f, "the drag hint on stage 1");
        log("stage 1: the drag hint is shown");
        Clear(run);
        run.Press("EndingManager.NextTouched");
        Clear(run);
        run.Press("EndingManager.NextTouched");
        Clear(run);
    }

    /// <summary>Stage 4's tutorial: a gift of coins, spent at once on the big cup.</summary>
    private static void ItemGift(JourneyRun run, Action<string> log)
    {
        run.Press("EndingManager.NextTouched");
        run.Press("TutorialManager.ShowPopup");
        var coins = JourneyRun.Coins;
        run.PressReading("Take");
        log($"the gift: {JourneyRun.Coins - coins} coins");
        coins = JourneyRun.Coins;
        run.Press("ShopItemPanel.ItemBigTouched");
        if (JourneyRun.Coins != coins - 100)
            throw new JourneyFailed($"buying the big cup took {coins - JourneyRun.Coins} coins, not 100");
        log($"bought the big cup; {JourneyRun.Coins} coins left");
        run.Press("ShopItemPanel.ShopCloseTouched");
        Clear(run);
    }

    /// <summary>A stage left alone is lost; the video skip then leads on as a clear would.</summary>
    private static void LossAndSkip(JourneyRun run)
    {
        run.Press("EndingManager.NextTouched");
        if (run.Play(false))
            throw new JourneyFailed("an untouched stage was cleared");
        run.Press("GameManager.SkipStageNew");
        run.WaitFor(() => JourneyRun.Scene == "Result", 10f, "the result after the skip video");
    }

    private static void NextStage(JourneyRun run, Offers offers)
    {
        offers.DismissAnnouncement();
        run.Press("EndingManager.NextTouched");
        while (!run.Play(true))
        {
            run.Press("GameManager.NoThank");
            run.Press("EndingManager.RetryTouched", 15f);
        }
    }

    /// <summary>The first cup on the skin screen that the coins pay for.</summary>
    private static int BuySkin(JourneyRun run, Action<string> log)
    {
        var coins = JourneyRun.Coins;
        run.PressReading(SkinPrice.ToString(System.Globalization.CultureInfo.InvariantCulture));
        run.Wait(0.5f);
        if (JourneyRun.Coins != coins - SkinPrice)
            throw new JourneyFailed($"the skin cost {coins - JourneyRun.Coins} coins, not {SkinPrice}");
        log($"bought cup skin {JourneyRun.CylinderSkin} and wear it");
        return JourneyRun.CylinderSkin;
    }

    /// <summary>The coin shop's videos, watched until a skin can be paid for.</summary>
    private static void EarnInTheShop(JourneyRun run, Action<string> log)
    {
        // The shop shows its video only when one is loaded as it opens; a player closes it and comes back.
        for (var visits = 0; ; visits++)
        {
            run.Press("ShopButtonAssistant.OnClick");
            if (run.TryWaitFor(() => run.IsOnScreen("ShopItemObject.OnClick"), 2f))
                break;
            if (visits == 5)
                throw new JourneyFailed("the coin shop never offered its video");
            run.Press("ShopController.BackButtonClick");
            run.Wait(1f);
        }
        // A tap while the next video is still loading does nothing, so a player taps again.
        for (var taps = 0; JourneyRun.Coins < SkinPrice; taps++)
        {
            if (taps == 40)
                throw new JourneyFailed($"40 taps on the shop's video brought only {JourneyRun.Coins} coins");
            var before = JourneyRun.Coins;
            run.Press("ShopItemObject.OnClick");
            run.TryWaitFor(() => JourneyRun.Coins > before, 6f);
        }
        log($"the shop's videos brought the coins to {JourneyRun.Coins}");
        run.Press("ShopController.BackButtonClick");
    }

    private static void Clear(JourneyRun run)
    {
        if (!run.Play(true))
            throw new JourneyFailed($"stage {JourneyRun.Stage}, a teaching stage, was lost");
    }
}
