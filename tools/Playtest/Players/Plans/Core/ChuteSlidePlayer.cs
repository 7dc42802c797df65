using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Core;

/// <summary>
/// The cup is bolted down and a drag slides the chutes: keep the upper chute under the falling
/// noodle, and once it is on the lower chute slide that chute's low end out over the cup, leaving
/// room for the noodle's drift as it leaves the end.
/// </summary>
[StagePlan("any", 169)]
public sealed class ChuteSlidePlayer(Plan? plan) : IPlayer
{
    /// <summary>How far the noodle drifts past the low end before it reaches the cup's mouth.</summary>
    private const float Drift = 0.75f;
    private const float MaxPush = 4f;
    private readonly Hand _hand = new();

    public void Frame()
    {
        _ = plan;
        var cup = SceneObject.FindFirst<FreezeUdonCylinder>();
        var lower = SceneObject.Find("Lower");
        if (!WorldView.IsPlaying || cup is null || lower is null)
        {
            _hand.Up();
            return;
        }
        _hand.Down();
        var lowEnd = LowEndX(lower);
        var want = OnLowerChute(lower) ? cup.Transform.Position.X + Drift : lowEnd;
        var dx = want - lowEnd;
        // A drag slides the chutes several times as far as the finger goes: small, steady pushes.
        if (MathF.Abs(dx) > 0.03f)
            _hand.MoveBy(new Vector2(Math.Clamp(dx * 20f, -MaxPush, MaxPush), 0f));
    }

    /// <summary>The chute's lower end, where the noodle leaves it.</summary>
    private static float LowEndX(SceneObject chute)
    {
        var box = chute.GetComponent<Brothwick.Platform.Physics.BoxCollider2D>();
        return box is null ? chute.Transform.Position.X : box.Bounds.Min.X;
    }

    /// <summary>Whether the real noodle has come down to the lower chute.</summary>
    private static bool OnLowerChute(SceneObject chute) =>
        WorldView.RealNoodles().Any(u => WorldView.Lowest(u) is { } low && low.position.Y < chute.Transform.Position.Y + 0.6f);
}
