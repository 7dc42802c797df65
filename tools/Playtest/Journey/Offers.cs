namespace Brothwick.Playtest.Journey;

/// <summary>The result screen's offers the journey takes once each: the roulette, the capsule machine and a skin trial.</summary>
public sealed class Offers(JourneyRun run, Action<string> log)
{
    private bool _roulette;
    private bool _gacha;
    private bool _trial;

    public bool AllTaken => _roulette && _gacha && _trial;

    public string Missing => string.Join(", ", new[] { _roulette ? null : "the roulette", _gacha ? null : "the capsule machine", _trial ? null : "a skin trial" }.Where(s => s is not null));

    /// <summary>Takes the offer on the result screen, once each.</summary>
    public void TakeWhatIsOffered()
    {
        run.Wait(3f);
        DismissAnnouncement();
        if (!_roulette && run.IsOnScreen("Roulette.OnClickedRoulette"))
            _roulette = Roulette();
        else if (!_trial && run.IsOnScreen("SkinTrialTouched"))
            _trial = Trial();
        else if (!_gacha && run.IsOnScreen("GachaManager.GachaTouched"))
            _gacha = Gacha();
    }

    /// <summary>The hard mode's announcement comes once; the journey keeps to the normal stages.</summary>
    public void DismissAnnouncement()
    {
        if (!run.IsOnScreen("InformHardMode.CloseTouched"))
            return;
        log("the hard mode is announced");
        run.Press("InformHardMode.CloseTouched");
        run.Wait(0.5f);
    }

    private bool Roulette() => Spin("Roulette.OnClickedRoulette", "Roulette.OnClickedSpin", "Roulette.OnClickNothanks", "the roulette");

    private bool Gacha() => Spin("GachaManager.GachaTouched", "GachaManager.RollTouched", "GachaManager.NoThankTouched", "the capsule machine");

    /// <summary>Opens a coin offer (its video first), plays it once, and declines the second go.</summary>
    private bool Spin(string open, string play, string decline, string what)
    {
        run.Press(open);
        var before = JourneyRun.Coins;
        run.Press(play, 10f);
        run.Press(decline, 15f);
        log($"{what} paid {JourneyRun.Coins - before} coins");
        return true;
    }

    private bool Trial()
    {
        run.Press("SkinTrialTouched");
        run.Press("EndingSkinTrialManager.OkTouched", 10f);
        log($"a skin on trial: cup {JourneyRun.CylinderSkin}, noodle {JourneyRun.NoodleSkin}");
        return true;
    }
}
