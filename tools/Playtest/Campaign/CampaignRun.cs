/*
 * Drives a whole campaign through the game's screens and fills in a `CampaignReport`. `Play`
 * accepts the consent screen, then runs the normal, hard and drawing legs in that order, each
 * starting from the title. A leg picks its first stage by hand and reaches the later ones from the
 * result screen, while `Playthrough` does the playing, retrying and button pressing. A stage that
 * cannot be cleared throws `JourneyFailed` out of `Play`, so no report is returned.
 */
using Brothwick.Game.Foundation.Data;
using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Playtest.Journey;
using Brothwick.Playtest.Players;
using Brothwick.Playtest.Players.DrawMode;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Campaign;

/// <summary>
/// One player's way through the whole game in one run: every normal stage, then the hard mode,
/// then the drawing mode, each stage chosen and retried through the screens a player sees.
/// </summary>
public sealed class CampaignRun
{
    private readonly JourneyRun _run;
    private readonly CampaignLimits _limits;
    private readonly Action<string> _log;
    private readonly CampaignReport _report = new();
    /// <summary>
    /// Shared by the legs, because it subscribes to the drawing mode's end event and remembers the
    /// stars of the last clear.
    /// </summary>
    private readonly Playthrough _play;

    public CampaignRun(JourneyRun run, CampaignLimits limits, Action<string> log)
    {
        _run = run;
        _limits = limits;
        _log = log;
        _play = new Playthrough(run, log);
    }

    public CampaignReport Play()
    {
        _run.Press("GDPRController.Accept");
        NormalLeg();
        if (_limits.Hard > 0)
            HardLeg();
        if (_limits.Draw > 0)
            DrawLeg();
        // Counts ids 12 to 18, the seven that `CampaignReport.Problems` expects of a whole game.
        _report.HardSkins = Enumerable.Range(12, 7).Count(UserData.IsOwedSkinCylinder);
        // Sums over the full drawing mode, not just up to the limit. A stage without a stored
        // value adds 0, and a negative value is raised to 0 so it cannot lower the sum.
        _report.Stars = Enumerable.Range(1, PMRCommonDefine.TotalStage).Sum(n => Math.Max(0, Platform.Storage.PreferenceStore.GetInt(PMRCommonDefine.StarKey(n), 0)));
        _report.GameSeconds = Math.Round(Platform.Timing.Clock.UnscaledTime, 1);
        _run.Quit();
        return _report;
    }

    private void NormalLeg()
    {
        _run.Press("TitleManager.NormalTouched");
        _run.PressReading("1");
        for (var n = 1; n <= _limits.Normal; n++)
        {
            // Stage 1 is already open from the stage select. From stage 2 on, the previous clear
            // has left the result screen showing, and its next button leads to the following
            // stage.
            if (n > 1)
                Advance("EndingManager.NextTouched", () => JourneyRun.Scene == "Game");
            ClearCatchStage("normal", n);
        }
        // Lets the result screen run for a moment before its text is read; the reading has to come
        // before the home button leaves that screen.
        _run.Wait(1.5f);
        _report.AllClear = JourneyRun.Reads("All Clear!!");
        Advance("EndingManager.HomeTouched", () => JourneyRun.Scene == "Title");
    }

    private void HardLeg()
    {
        Advance("TitleManager.HardTouched", () => JourneyRun.Scene == "LevelSelectHard");
        _run.PressReading("1");
        for (var n = 1; n <= _limits.Hard; n++)
        {
            if (n > 1)
                Advance("EndingManager.NextTouched", () => JourneyRun.Scene == "Game");
            ClearCatchStage("hard", n);
        }
        _run.Wait(1.5f);
        // The drawing leg begins with a title button, so this leg has to end on the title.
        Advance("EndingManager.HomeTouched", () => JourneyRun.Scene == "Title");
    }

    private void DrawLeg()
    {
        Advance("TitleManager.ButtonPMRTouched", () => JourneyRun.Scene == "PMR_LevelSelect");
        _run.PressObject("Group1");
        _run.PressObject("Stage1");
        // The last leg, so it ends on the drawing result without going back to the title.
        for (var n = 1; n <= _limits.Draw; n++)
        {
            if (n > 1)
                Advance("NextLevelButtonAssistant.OnClick", () => JourneyRun.Scene == "PMR_Game");
            ClearDrawStage(n);
        }
    }

    /// <summary>
    /// The stage is played while the arguments are evaluated, before `Booked` is entered, so a
    /// stage that throws is neither counted nor logged as cleared.
    /// </summary>
    private void ClearCatchStage(string mode, int stage) => Booked(mode, stage, _play.ClearCatchStage(mode, stage));

    private void ClearDrawStage(int stage) => Booked("draw", stage, _play.ClearDrawStage(stage));

    private void Booked(string mode, int stage, int tries)
    {
        _report.Cleared(mode, stage, tries);
        // Names the try only after a retry: "hard 7: cleared" for a first-try win, "hard 7:
        // cleared on try 3" otherwise.
        _log(string.Create(CultureInfo.InvariantCulture, $"{mode} {stage}: cleared{(tries > 1 ? $" on try {tries}" : "")}"));
    }

    private void Advance(string button, Func<bool> arrived) => _play.Advance(button, arrived);
}
