using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Game.Stages.First.HazardWaves;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Axes or imps are flung up and come down on the pipe: keep it out from under every one on its
/// way down, and once the noodle is tossed, go for it as they allow.
/// </summary>
[StagePlan("any", 221, 227)]
public sealed class ThrownHazardDodge(Plan? plan) : IPlayer
{
    private const float Reach = 1.15f;
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying || Finger.Cup is not { } cup)
        {
            _finger.Lift();
            return;
        }
        var mouth = WorldView.MouthY(cup);
        var axes = Landings(mouth).ToList();
        var wanted = Finger.Landing() ?? Finger.CupX;
        if (axes.Any(x => MathF.Abs(x - wanted) < Reach))
            wanted = Clear(wanted, axes);
        _finger.SteerTo(wanted);
    }

    /// <summary>Where each axe now falling will cross the pipe's mouth, for those that will within a second and a half.</summary>
    private static IEnumerable<float> Landings(float mouth)
    {
        var hazards = SceneObject.FindAll<Knife>().Select(k => k.SceneObject)
            .Concat(SceneObject.FindAll<StageRiseUp_Enemy>().Select(e => e.SceneObject));
        foreach (var axe in hazards)
        {
            if (axe.GetComponent<Body2D>() is not { IsDynamic: true } body || !axe.ActiveInHierarchy)
                continue;
            var p = body.Position;
            var v = body.Velocity;
            var g = 9.81f * body.GravityScale;
            var drop = p.Y - mouth - 0.4f;
            if (drop < -0.8f)
                continue;
            // Time until it comes down through the mouth: v t - g t^2 / 2 = -drop.
            var t = (v.Y + MathF.Sqrt(MathF.Max(0f, v.Y * v.Y + 2f * g * drop))) / MathF.Max(g, 0.01f);
            if (t < 1.5f)
                yield return p.X + v.X * t;
        }
    }

    private static float Clear(float from, List<float> axes)
    {
        for (var step = 0.1f; step < 6f; step += 0.1f)
            foreach (var c in new[] { from + step, from - step })
                if (MathF.Abs(c) <= 2.55f && axes.All(a => MathF.Abs(a - c) >= Reach))
                    return c;
        return from;
    }
}
