using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Playtest.Journey;
using Brothwick.Playtest.Players;
using Brothwick.Playtest.Players.DrawMode;
using Brothwick.Playtest.Running;
using Brothwick.Platform.Graphics;

namespace Brothwick.Playtest.Campaign;

/// <summary>
/// The steps of playing on through the screens as a player does: pressing on past whatever covers
/// the screen, and playing a stage again until it is cleared. Each clear returns the tries it took.
/// </summary>
public sealed class Playthrough
{
    private const int MostTries = 15;
    private const float StageSeconds = 120f;

    private readonly JourneyRun _run;
    private readonly Interruptions _interruptions;
    private readonly Action<string>? _log;
    private int _lastStars;

    public Playthrough(JourneyRun run, Action<string>? log = null)
    {
        _run = run;
        _log = log;
        _interruptions = new Interruptions(run);
        PMRGameManager.OnGameEnd += clear => _lastStars = clear ? PenProgress.Instance?.starGet ?? 0 : 0;
    }

    /// <summary>The stars of the last drawing clear.</summary>
    public int LastStars => _lastStars;

    /// <summary>Plays a cup stage until it is cleared: after a loss, no thanks to the skip and retry.</summary>
    public int ClearCatchStage(string mode, int stage)
    {
        for (var attempt = 1; attempt <= MostTries; attempt++)
        {
            var player = new HandlingPlayer(Players.Players.For(new RunSpec { Mode = mode, Stage = stage, Seed = attempt, React = true }, null), _interruptions);
            var ended = _run.TryPlay(player, () => JourneyRun.Scene == "Game" && !_interruptions.Handle() && WorldView.IsPlaying, StageSeconds);
            if (ended is not { } cleared)
            {
                _log?.Invoke($"{mode} stage {stage} had not ended after {StageSeconds:F0} s ({WorldView.Describe()}); left through the pause and chosen again");
                ChooseAgain(mode, stage);
                continue;
            }
            if (cleared)
            {
                _run.WaitFor(() => JourneyRun.Scene == "Result", 10f, "the result after a clear");
                return attempt;
            }
            _run.WaitFor(() => JourneyRun.Scene == "Result" || _run.IsOnScreen("GameManager.NoThank"), 10f, "the skip offer or the result");
            if (_run.IsOnScreen("GameManager.NoThank"))
                _run.Press("GameManager.NoThank");
            Advance("EndingManager.RetryTouched", () => JourneyRun.Scene == "Game");
        }
        throw new JourneyFailed($"{mode} stage {stage} was not cleared in {MostTries} tries");
    }

    /// <summary>A stage that will not end: the pause card's way back to the stage select, and the same stage again.</summary>
    private void ChooseAgain(string mode, int stage)
    {
        // The player's finger is still down on the cup; it comes up before it reaches for the pause.
        Pointer.Release(new Vector2(Screen.DesignWidth / 2f, 200f));
        _run.Wait(0.2f);
        _run.Press("GameManager.Pause");
        _run.Press("GameUIManager.TitleTouched");
        var select = mode == "hard" ? "LevelSelectHard" : "LevelSelect";
        _run.WaitFor(() => JourneyRun.Scene == select, 10f, "the stage select");
        _run.PressReading(stage.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Draws a stage until it is cleared with three stars: a loss starts the stage again by itself, a
    /// clear with fewer stars is retried from the result, and a stuck noodle from the stage's own button.
    /// </summary>
    public int ClearDrawStage(int stage)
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
                return attempt;
            Advance("PMREndingManager.RetryTouched", () => JourneyRun.Scene == "PMR_Game");
        }
        throw new JourneyFailed($"drawing stage {stage} was not cleared with three stars in {MostTries} tries");
    }

    /// <summary>Presses the button, past whatever covers it, until the screen it leads to comes.</summary>
    public void Advance(string button, Func<bool> arrived)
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
