using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// The sliding-knives stage: catches the real noodle, but first keeps the pipe off the slant of
/// every knife that is gliding in, judging from where each knife is and which way and how fast it
/// moves, as a person follows a blade with the eye.
/// </summary>
[StagePlan("any", 194)]
public sealed class KnifeLanePlayer(Plan? plan) : SteeringPlayer
{
    private const float Edge = 2.5f;

    // The pipe's half-width and the blade's sideways reach on its slant, with a little to spare.
    private const float Reach = 1.4f;
    private const float Lookahead = 1.3f;
    private const float Lowest = -5.5f;

    protected override float FollowShare => 0.5f;

    protected override float? TargetX(UdonCylinder cylinder)
    {
        var mouth = WorldView.MouthY(cylinder);
        var x = cylinder.Transform.Position.X;
        var wanted = Math.Clamp(WorldView.Landing(mouth) ?? plan?.NextX(Clock.Time) ?? x, -Edge, Edge);
        var threats = Crossings(mouth).ToList();
        if (threats.All(t => MathF.Abs(t - wanted) >= Reach))
            return wanted;
        return NearestClear(wanted, threats);
    }

    /// <summary>The x of every place where a gliding, still sharp knife will be low enough to touch the pipe soon.</summary>
    private static IEnumerable<float> Crossings(float mouth)
    {
        foreach (var knife in SceneObject.FindAll<Knife2>())
        {
            if (!knife.IsTravelling || knife.GetComponent<BoxCollider2D>() is not { Enabled: true })
                continue;
            var p = knife.Transform.Position;
            var up = knife.Transform.Up;
            var step = new Vector2(-up.X, -up.Y) * knife.Speed;
            for (var t = 0f; t <= Lookahead; t += 0.05f)
            {
                var y = p.Y + step.Y * t;
                if (y < Lowest)
                    break;
                if (y < mouth + 0.8f)
                    yield return p.X + step.X * t;
            }
        }
    }

    private static float NearestClear(float from, List<float> threats)
    {
        for (var step = 0.1f; step < 5f; step += 0.1f)
            foreach (var candidate in new[] { from + step, from - step })
                if (MathF.Abs(candidate) <= Edge && threats.All(t => MathF.Abs(t - candidate) >= Reach))
                    return candidate;
        return from;
    }
}
