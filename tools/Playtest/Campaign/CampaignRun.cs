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
    private const int MostTries = 15;
    private const float StageSeconds = 120f;

    private readonly JourneyRun _run;
    private readonly CampaignLimits _limits;
    private readonly Action<string> _log;
    private readonly CampaignReport _report = new();
    private readonly Interruptions _interruptions;
    private int _lastStars;

    public CampaignRun(JourneyRun run, CampaignLimits limits, Action<string> log)
    {
        _run = run;
        _limits = limits;
        _log = log;
        _interruptions = new Interruptions(run);
        PMRGameManager.OnGameEnd += clear => _lastStars = clear ? PenProgress.Instance?.starGet ?? 0 : 0;
    }

    public CampaignReport Play()
    {
        _run.Press("GDPRController.Accept");
        NormalLeg();
        if (_limits.Hard > 0)
            HardLeg();
        if (_limits.Draw > 0)
            DrawLeg();
        _report.HardSkins = Enumerable.Range(12, 7).Count(UserData.IsOwedSkinCylinder);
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
            if (n > 1)
                Advance("EndingManager.NextTouched", () => JourneyRun.Scene == "Game");
            ClearCatchStage("normal", n);
        }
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
        Advance("EndingManager.HomeTouched", () => JourneyRun.Scene == "Title");
    }

    private void DrawLeg()
    {
        Advance("TitleManager.ButtonPMRTouched", () => JourneyRun.Scene == "PMR_LevelSelect");
        _run.PressObject("Group1");
        _run.PressObject("Stage1");
        for (var n = 1; n <= _limits.Draw; n++)
        {
            if (n > 1)
                Advance("NextLevelButtonAssistant.OnClick", () => JourneyRun.Scene == "PMR_Game");
            ClearDrawStage(n);
        }
    }

    /// <summary>Plays a cup stage until it is cleared: after a loss, no thanks to the skip and retry.</summary>
    private void ClearCatchStage(string mode, int stage)
    {
        for (var attempt = 1; attempt <= MostTries; attempt++)
        {
            var player = new HandlingPlayer(Players.Players.For(new RunSpec { Mode = mode, Stage = stage, Seed = attempt, React = true }, null), _interruptions);
            var cleared = _run.TryPlay(player, () => JourneyRun.Scene == "Game" && !_interruptions.Handle() && WorldView.IsPlaying, StageSeconds)
                ?? throw new JourneyFailed($"{mode} stage {stage} did not end within {StageSeconds:F0} s");
            if (cleared)
            {
                Booked(mode, stage, attempt);
                _run.WaitFor(() => JourneyRun.Scene == "Result", 10f, "the result after a clear");
                return;
            }
            _run.WaitFor(() => JourneyRun.Scene == "Result" || _run.IsOnScreen("GameManager.NoThank"), 10f, "the skip offer or the result");
            if (_run.IsOnScreen("GameManager.NoThank"))
                _run.Press("GameManager.NoThank");
            Advance("EndingManager.RetryTouched", () => JourneyRun.Scene == "Game");
        }
        throw new JourneyFailed($"{mode} stage {stage} was not cleared in {MostTries} tries");
    }

    /// <summary>
    /// Draws a stage until it is cleared with three stars: a loss starts the stage again by itself, a
    /// clear with fewer stars is retried from the result, and a stuck noodle from the stage's own button.
    /// </summary>
    private void ClearDrawStage(int stage)
    {
        for (var attempt = 1; attempt <= MostTries; attempt++)
        {
            var player = new HandlingPlayer(new TracePlayer(new RunSpec { Mode = "draw", Stage = stage, Seed = attempt }), _interruptions);
            var cleared = _run.TryPlay(player, () => JourneyRun.Scene == "PMR_Game" && !_interruptions.Handle() && DrawView.Ready, StageSeconds);
            if (cleared is null)
            {
                _run.Press("InGameRetry.OnClick");
                continue;
            }
            // A lost drawing stage starts again by itself.
            if (!cleared.Value)
                continue;
            _run.WaitFor(() => JourneyRun.Scene == "PMR_Result", 10f, "the drawing result");
            if (_lastStars == 3)
            {
                Booked("draw", stage, attempt);
                return;
            }
            Advance("PMREndingManager.RetryTouched", () => JourneyRun.Scene == "PMR_Game");
        }
        throw new JourneyFailed($"drawing stage {stage} was not cleared with three stars in {MostTries} tries");
    }

    private void Booked(string mode, int stage, int tries)
    {
        _report.Cleared(mode, stage, tries);
        _log(string.Create(CultureInfo.InvariantCulture, $"{mode} {stage}: cleared{(tries > 1 ? $" on try {tries}" : "")}"));
    }

    /// <summary>Presses the button, past whatever covers it, until the screen it leads to comes.</summary>
    private void Advance(string button, Func<bool> arrived)
    {
        for (var i = 0; i < 6; i++)
        {
            _interruptions.Handle();
            if (arrived())
                return;
            if (_run.TryWaitFor(() => !_interruptions.Handle() && _run.IsOnScreen(button), 8f))
                _run.Press(button);
            if (_run.TryWaitFor(() => arrived() || _interruptions.Covering, 6f) && arrived())
                return;
        }
        throw new JourneyFailed($"{button} did not lead on. {JourneyRun.Describe()}");
    }
}
