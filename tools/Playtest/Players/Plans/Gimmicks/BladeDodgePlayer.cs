using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// Catches the real noodle, but first keeps the pipe out from under falling blades: a knife that
/// will come down within reach of the pipe before the noodle does sends it aside to the nearest
/// clear spot, as a person would step out of the way.
/// </summary>
[StagePlan("any", 183)]
public sealed class BladeDodgePlayer(Plan? plan) : IPlayer
{
    private const float Reach = 1.05f;
    private readonly Hand _hand = new();

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _hand.Up();
            return;
        }
        var cylinder = WorldView.Cylinder;
        if (cylinder is null)
            return;
        _hand.Down();
        var mouth = WorldView.MouthY(cylinder);
        var x = cylinder.Transform.Position.X;
        var wanted = WorldView.Landing(mouth) ?? plan?.NextX(Brothwick.Platform.Timing.Clock.Time) ?? x;
        wanted = Math.Clamp(wanted, -2.55f, 2.55f);
        var blades = FallingBlades(mouth).ToList();
        if (blades.Any(b => MathF.Abs(b - wanted) < Reach))
            wanted = NearestClear(wanted, blades);
        var dx = wanted - x;
        if (MathF.Abs(dx) > 0.03f)
            _hand.MoveBy(new Vector2(dx * WorldView.PixelsPerUnit, 0f));
    }

    /// <summary>The x of every live knife still above the pipe's mouth that is close enough to matter.</summary>
    private static IEnumerable<float> FallingBlades(float mouth)
    {
        foreach (var knife in SceneObject.FindAll<Knife>())
        {
            if (!knife.SceneObject.ActiveInHierarchy || knife.GetComponent<Body2D>() is not { IsDynamic: true })
                continue;
            var p = knife.Transform.Position;
            if (p.Y > mouth - 0.3f && p.Y < mouth + 4.5f)
                yield return p.X;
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
