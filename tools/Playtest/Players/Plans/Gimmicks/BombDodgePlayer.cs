using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// The bombs-first stage: while bombs fall, keep the cup clear of where each will come down, moving
/// no further than needed; once the noodle falls, go under it unless a bomb would land there first.
/// </summary>
[StagePlan("any", 167)]
public sealed class BombDodgePlayer(Plan? plan) : SteeringPlayer
{
    private const float Clearance = 1.45f;
    private const float CrossingTime = 0.9f;

    // Half the cup's breakable width and a bomb's radius, with a little to spare.
    private const float HitReach = 1.15f;
    private const float Edge = 2.55f;
    private const float Gravity = 9.81f;

    // The cup trails the finger, so close part of the gap each frame rather than overshoot into a bomb.
    protected override float FollowShare => 0.4f;

    protected override float? TargetX(Brothwick.Game.Core.Cylinder.UdonCylinder cylinder)
    {
        var cupX = cylinder.Transform.Position.X;
        var mouth = WorldView.MouthY(cylinder);
        var bombs = BombLandings(mouth).ToList();
        var noodle = WorldView.Landing(mouth);
        var wanted = noodle is { } x ? Math.Clamp(x, -Edge, Edge) : plan?.NextX(Clock.Time) ?? cupX;
        var (lo, hi) = Reachable(cupX, bombs);
        return SafeNear(Math.Clamp(wanted, lo, hi), lo, hi, bombs.Select(b => b.x).ToList());
    }

    /// <summary>Where each live bomb will cross the mouth, judged from its fall so far (where it is, once below).</summary>
    private static IEnumerable<(float x, float t)> BombLandings(float mouth)
    {
        foreach (var bomb in SceneObject.FindAll<Bomb>())
        {
            if (bomb.GetComponent<SpriteRenderer>() is not { Enabled: true } || bomb.GetComponent<Body2D>() is not { } body)
                continue;
            var p = body.Position;
            // The cup's breakable body reaches well below its mouth: a bomb is a danger until it is past that.
            if (p.Y < mouth - 3.2f)
                continue;
            var g = Gravity * body.GravityScale;
            var dy = p.Y - mouth;
            var t = dy <= 0f ? 0f : (body.Velocity.Y + MathF.Sqrt(body.Velocity.Y * body.Velocity.Y + 2f * g * dy)) / g;
            yield return (p.X + body.Velocity.X * t, t);
        }
    }

    /// <summary>A bomb about to come down is not run under: the cup keeps to its own side of each.</summary>
    private static (float lo, float hi) Reachable(float cupX, List<(float x, float t)> bombs)
    {
        float lo = -Edge, hi = Edge;
        foreach (var (x, t) in bombs)
        {
            if (t > CrossingTime)
                continue;
            if (cupX <= x)
                hi = Math.Min(hi, x - HitReach);
            else
                lo = Math.Max(lo, x + HitReach);
        }
        return lo <= hi ? (lo, hi) : ((lo + hi) / 2f, (lo + hi) / 2f);
    }

    /// <summary>Within reach, the spot nearest to the wanted one that keeps clear of every bomb, else the one furthest from them all.</summary>
    private static float SafeNear(float wanted, float lo, float hi, List<float> bombs)
    {
        if (bombs.All(b => MathF.Abs(b - wanted) >= Clearance))
            return wanted;
        var best = wanted;
        var bestScore = float.MaxValue;
        for (var x = lo; x <= hi + 0.001f; x += 0.05f)
        {
            var clear = bombs.Min(b => MathF.Abs(b - x));
            var score = clear >= Clearance ? MathF.Abs(x - wanted) : 100f - clear * 10f;
            if (score < bestScore)
            {
                bestScore = score;
                best = x;
            }
        }
        return best;
    }
}
