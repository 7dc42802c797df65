using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Graphics;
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

    // The pipe's half-width with a little to spare; the blade's own sideways reach on its slant is added to it.
    private const float PipeHalf = 0.95f;
    private const float Lookahead = 1.3f;
    private const float Lowest = -5.5f;

    // How long the pipe takes to cross the pit; a blade that arrives sooner is not to be swung through.
    private const float Crossing = 0.4f;

    protected override float FollowShare => 0.5f;

    protected override float? TargetX(UdonCylinder cylinder)
    {
        var mouth = WorldView.MouthY(cylinder);
        var x = cylinder.Transform.Position.X;
        var wanted = Math.Clamp(WorldView.Landing(mouth) ?? plan?.NextX(Clock.Time) ?? x, -Edge, Edge);
        var threats = Crossings(mouth).ToList();
        // When no place is clear of every blade in sight, the one that arrives first is dodged first.
        for (var horizon = Lookahead; horizon > 0f; horizon -= 0.1f)
        {
            var soon = threats.Where(t => t.when <= horizon).ToList();
            if (NearestClear(x, wanted, soon) is { } clear)
                return clear;
        }
        return wanted;
    }

    /// <summary>Every place where a gliding, still sharp knife will be low enough to touch the pipe soon, how far to each side it reaches there, and when.</summary>
    private static IEnumerable<(float x, float reach, float when)> Crossings(float mouth)
    {
        foreach (var knife in SceneObject.FindAll<Knife2>())
        {
            if (!knife.IsTravelling || knife.GetComponent<BoxCollider2D>() is not { Enabled: true })
                continue;
            var p = knife.Transform.Position;
            var reach = PipeHalf + (knife.GetComponent<SpriteRenderer>()?.Bounds.Extents.X ?? 0.5f);
            var up = knife.Transform.Up;
            var step = new Vector2(-up.X, -up.Y) * knife.Speed;
            for (var t = 0f; t <= Lookahead; t += 0.05f)
            {
                var y = p.Y + step.Y * t;
                if (y < Lowest)
                    break;
                if (y < mouth + 0.8f)
                    yield return (p.X + step.X * t, reach, t);
            }
        }
    }

    /// <summary>
    /// The place nearest the wanted one that no threat reaches and that the pipe can get to without
    /// passing through a blade already at its height, or null when there is none.
    /// </summary>
    private static float? NearestClear(float at, float from, List<(float x, float reach, float when)> threats)
    {
        var near = threats.Where(t => t.when <= Crossing).ToList();
        for (var i = 0; i < 50; i++)
            foreach (var candidate in new[] { from + i * 0.1f, from - i * 0.1f })
                if (MathF.Abs(candidate) <= Edge && threats.All(t => MathF.Abs(t.x - candidate) >= t.reach)
                    && near.All(t => !Between(t.x, MathF.Min(at, candidate) - t.reach, MathF.Max(at, candidate) + t.reach)))
                    return candidate;
        return null;
    }

    private static bool Between(float x, float low, float high) => x > low && x < high;
}
