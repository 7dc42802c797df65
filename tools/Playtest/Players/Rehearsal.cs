/*
 * Plays an idle game of the given seed and records, for each real noodle, the time and x at which
 * its lowest tip is first seen near the cup's mouth. Players can then ask the plan where to wait.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Platform.Timing;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Players;

/// <summary>Plays the seed once without touching anything and notes where the real noodles come down.</summary>
public static class Rehearsal
{
    public static Plan Watch(RunSpec spec)
    {
        var plan = new Plan();
        var game = new HeadlessGame();
        game.Boot(spec with { Idle = true });
        var seen = new HashSet<int>();
        var ended = false;
        GameManager.OnGameEnd += _ => ended = true;
        // Counted at 60 frames a second: a limit of 60 is cut to 40 and gives 2400 frames.
        var limit = (int)(MathF.Min(spec.Limit, 40f) * 60f);
        for (var frame = 0; frame < limit && !ended; frame++)
        {
            game.Host.Frame();
            var cylinder = WorldView.Cylinder;
            if (cylinder is null)
                continue;
            var mouth = WorldView.MouthY(cylinder) + 0.6f;
            foreach (var udon in WorldView.RealNoodles())
            {
                // A noodle with no tip to measure stays unseen and is tried again next frame.
                if (seen.Contains(udon.InstanceId) || WorldView.Lowest(udon) is not { } low || low.position.Y > mouth)
                    continue;
                seen.Add(udon.InstanceId);
                plan.Crossings.Add((Clock.Time, low.position.X));
            }
        }
        return plan;
    }
}
