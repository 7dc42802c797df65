using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.Foundation.Data;
using Brothwick.Playtest.Campaign;

namespace Brothwick.Playtest.Journey;

/// <summary>
/// The drawing mode's first visit, over the folder the first visit left: play on to the stage that
/// opens the mode, open it, draw the first stage with the finger, clear it and see its stars.
/// </summary>
public static class DrawVisit
{
    /// <param name="photographed">In the real window the clear takes the stage's picture; headless there is nothing to take it from.</param>
    public static void Play(JourneyRun run, bool photographed, Action<string> log)
    {
        var play = new Playthrough(run);
        run.Wait(2f);
        UnlockTheMode(run, play, log);
        play.Advance("TitleManager.ButtonPMRTouched", () => JourneyRun.Scene == "PMR_LevelSelect");
        run.PressObject("Group1");
        run.PressObject("Stage1");
        var tries = play.ClearDrawStage(1);
        run.Wait(1.5f);
        var shown = LitStars();
        if (shown != play.LastStars)
            throw new JourneyFailed($"the result shows {shown} stars for a clear of {play.LastStars}");
        log($"drawing stage 1 cleared on try {tries} with {shown} stars shown");
        if (photographed && !File.Exists(Path.Combine(Platform.Services.Device.PersistentDataPath, PMRGameManager.ThumbnailPath(1))))
            throw new JourneyFailed("the clear saved no picture of the stage");
        run.Quit();
    }

    /// <summary>The result's stars that are lit.</summary>
    private static int LitStars() =>
        Platform.Scenes.SceneDirector.EveryObject().Count(o => o.Name == "On" && o.ActiveInHierarchy && o.Transform.Parent?.SceneObject.Name is "Star1" or "Star2" or "Star3");

    /// <summary>Plays the normal stages on from the one that is open until the drawing mode opens.</summary>
    private static void UnlockTheMode(JourneyRun run, Playthrough play, Action<string> log)
    {
        var from = CommonDefine.GetUnlockedStage();
        if (from > CommonDefine.StageUnlockPenmaruMode)
            return;
        run.Press("TitleManager.NormalTouched");
        run.PressReading(from.ToString(CultureInfo.InvariantCulture));
        for (var stage = from; stage <= CommonDefine.StageUnlockPenmaruMode; stage++)
        {
            if (stage > from)
                play.Advance("EndingManager.NextTouched", () => JourneyRun.Scene == "Game");
            play.ClearCatchStage("normal", stage);
        }
        log($"stages {from} to {CommonDefine.StageUnlockPenmaruMode} cleared; the drawing mode is open");
        run.Wait(1f);
        play.Advance("EndingManager.HomeTouched", () => JourneyRun.Scene == "Title");
    }
}
