/*
 * Turns a run spec into a result. An optional rehearsal plays the seed first, then a new game is
 * booted, a player is chosen, and the two take turns frame by frame until a game-end event, a hook
 * error or the frame limit settles the outcome. An exception also becomes an "error" result.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Playtest.Players;

namespace Brothwick.Playtest.Running;

/// <summary>Plays one stage to its end through pointer input alone and says how it ended.</summary>
public static class StageRun
{
    private static readonly bool Trace = Environment.GetEnvironmentVariable("PLAYTEST_TRACE") is not null;

    public static RunResult Play(RunSpec spec)
    {
        try
        {
            if (!HeadlessGame.StageExists(spec))
                return Result(spec, "missing", 0);
            var draw = spec.Mode == "draw";
            // The rehearsal has to finish before the real boot, because both start their run
            // through the same static game state.
            var plan = spec.Idle || draw || spec.React ? null : Rehearsal.Watch(spec);
            var game = new HeadlessGame();
            game.Boot(spec);
            var player = Players.Players.For(spec, plan);
            bool? cleared = null;
            // Only the first end event sets the outcome; ??= ignores later ones.
            GameManager.OnGameEnd += clear => cleared ??= clear;
            var stars = 0;
            PMRGameManager.OnGameEnd += clear =>
            {
                cleared ??= clear;
                if (clear)
                    stars = PenProgress.Instance?.starGet ?? 0;
            };
            var limit = (int)(spec.Limit * 60f);
            for (var frame = 0; frame < limit; frame++)
            {
                // The player moves first, so its input is already given when the frame runs.
                player.Frame();
                game.Host.Frame();
                if (Trace && frame % 15 == 0)
                    Console.Error.WriteLine(Players.WorldView.Describe());
                // Checked before the end event, so a stage cleared in the same frame as a hook
                // error reports the error.
                if (HookErrors.Count > 0)
                    return Result(spec, "error", Clock.Time, HookErrors.Errors[0].Message);
                if (cleared is not null)
                    return Result(spec, cleared.Value ? "clear" : "loss", Clock.Time, stars: stars);
            }
            return Result(spec, "timeout", Clock.Time);
        }
        catch (Exception e)
        {
            return Result(spec, "error", Clock.Time, e.GetType().Name + ": " + e.Message);
        }
    }

    private static RunResult Result(RunSpec spec, string outcome, double seconds, string? error = null, int stars = 0) =>
        new(spec.Mode, spec.Stage, spec.Seed, outcome, Math.Round(seconds, 2), stars, error);
}
