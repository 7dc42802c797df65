using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// Catches the real noodle, but first keeps the pipe out from under falling blades: a knife that
/// will come down within reach of the pipe before the noodle does sends it aside to the nearest
/// clear spot, as a person would step out of the way.
/// </summary>
[StagePlan("any", 183, 209)]
public sealed class BladeDodgePlayer(Plan? plan) : SteeringPlayer
{
    private const float Reach = 1.05f;

    protected override float? TargetX(Brothwick.Game.Core.Cylinder.UdonCylinder cylinder)
    {
        var mouth = WorldView.MouthY(cylinder);
        var x = cylinder.Transform.Position.X;
        var wanted = WorldView.Landing(mouth) ?? plan?.NextX(Brothwick.Platform.Timing.Clock.Time) ?? x;
        wanted = Math.Clamp(wanted, -2.55f, 2.55f);
        var noodleTime = NoodleTime(mouth);
        // A blade that comes down only after the noodle is in does no harm.
        var blades = FallingBlades(mouth).Where(b => noodleTime is null || b.time < noodleTime + 0.35f).Select(b => b.x).ToList();
        if (blades.Any(b => MathF.Abs(b - wanted) < Reach))
            wanted = NearestClear(wanted, blades);
        return wanted;
    }

    /// <summary>The x of every live knife still above the pipe's mouth that is close enough to matter.</summary>
    private static float? NoodleTime(float mouth)
    {
        float? best = null;
        foreach (var udon in WorldView.RealNoodles())
            if (WorldView.Lowest(udon) is { } low && WorldView.TimeToReach(low.position, low.velocity, mouth) is { } t)
                best = best is null ? t : MathF.Min(best.Value, t);
        return best;
    }

    private static IEnumerable<(float x, float time)> FallingBlades(float mouth)
    {
        foreach (var knife in SceneObject.FindAll<Knife>())
        {
            if (!knife.SceneObject.ActiveInHierarchy || knife.GetComponent<Body2D>() is not { IsDynamic: true })
                continue;
            var p = knife.Transform.Position;
            if (p.Y > mouth - 0.3f && p.Y < mouth + 4.5f)
            {
                var v = knife.GetComponent<Body2D>()!.Velocity;
                var g = 9.81f * knife.GetComponent<Body2D>()!.GravityScale;
                var drop = p.Y - 0.6f - mouth;
                var time = drop <= 0f ? 0f : (-v.Y + MathF.Sqrt(v.Y * v.Y + 2f * g * drop)) / MathF.Max(g, 0.01f);
                yield return (p.X, time);
            }
        }
    }

    private static float NearestClear(float from, List<float> blades)
    {
        for (var step = 0.1f; step < 6f; step += 0.1f)
            foreach (var candidate in new[] { from + step, from - step })
                if (MathF.Abs(candidate) <= 2.55f && blades.All(b => MathF.Abs(b - candidate) >= Reach))
                    return candidate;
        return from;
    }
}
