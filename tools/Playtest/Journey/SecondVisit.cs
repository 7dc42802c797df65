namespace Brothwick.Playtest.Journey;

/// <summary>The restart: the game opens over the same folder and must hold what the first visit did.</summary>
public static class SecondVisit
{
    public static void Check(JourneyRun run, KeptState kept, int boughtSkin, Action<string> log)
    {
        run.Wait(2f);
        var found = KeptState.Now(boughtSkin);
        if (found != kept)
            throw new JourneyFailed($"after the restart the profile held {found}, not {kept}");
        if (JourneyRun.IsShown("Dialog"))
            throw new JourneyFailed("the consent dialog came back after it was answered");
        log($"after the restart: {found}");
        // The next stage is still open to play from the select.
        run.Press("TitleManager.NormalTouched");
        run.PressReading(kept.UnlockedStage.ToString(System.Globalization.CultureInfo.InvariantCulture));
        run.WaitFor(() => Brothwick.Playtest.Players.WorldView.IsPlaying, 10f, $"stage {kept.UnlockedStage} from the select");
        log($"stage {kept.UnlockedStage} opens from the select");
        run.Quit();
    }
}
