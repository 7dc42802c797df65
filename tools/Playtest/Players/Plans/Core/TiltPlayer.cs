using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Playtest.Players.Plans.First;

namespace Brothwick.Playtest.Players.Plans.Core;

/// <summary>
/// Tilts a cup that turns about a bolt near its foot: works out the angle that puts the mouth under
/// where the real noodle will come down, and drags sideways until the cup leans that way.
/// </summary>
[StagePlan("any", 35)]
public sealed class TiltPlayer(Plan? plan) : IPlayer
{
    private const float Speed = 0.2f;
    private const float MaxLean = 29f;
    private readonly Hand _hand = new();

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _hand.Up();
            return;
        }
        var cup = SceneObject.FindFirst<UdonCylinderRotater>();
        if (cup?.Body is not { } body)
            return;
        _hand.Down();
        var pivot = cup.Transform.Position;
        var reach = MouthReach(cup);
        var mouthY = pivot.Y + reach * MathF.Cos(body.Rotation * Angles.Deg2Rad);
        var target = Landing(mouthY) ?? plan?.NextX(Clock.Time);
        if (target is null || Entering(mouthY))
            return;
        // Turning by +a moves the mouth to x = pivot − reach·sin(a).
        var lean = Math.Clamp((pivot.X - target.Value) / reach, -1f, 1f);
        var angle = Math.Clamp(MathF.Asin(lean) * Angles.Rad2Deg, -MaxLean, MaxLean);
        var turn = angle - body.Rotation;
        if (MathF.Abs(turn) < 0.5f)
            return;
        // One drag pixel turns the cup by Speed degrees, twice that with the Slow item.
        var slow = UserData.IsOwedSlowItem ? 0.5f : 1f;
        _hand.MoveBy(new Vector2(-turn * 0.6f * slow / Speed, 0f));
    }

    /// <summary>A noodle going in is left alone: turning now would swing the rim into it.</summary>
    private static bool Entering(float mouthY) =>
        WorldView.RealNoodles().Any(u => WorldView.Lowest(u) is { } low && low.position.Y < mouthY + 0.35f);

    /// <summary>Where the real noodle's middle will be when its lowest tip reaches the height.</summary>
    private static float? Landing(float y)
    {
        foreach (var udon in WorldView.RealNoodles())
        {
            if (WorldView.Lowest(udon) is not { } low || Finger.Middle(udon) is not { } mid)
                continue;
            var t = WorldView.TimeToReach(low.position, mid.velocity, y) ?? 0f;
            return mid.position.X + mid.velocity.X * MathF.Min(t, 0.6f);
        }
        return null;
    }

    /// <summary>From the bolt to the middle of the mouth.</summary>
    private static float MouthReach(UdonCylinderRotater cup)
    {
        var part = cup.Cylinders.FirstOrDefault(t => t.Exists());
        return part is null ? 2.7f : Vector3.Distance(part.Position, cup.Transform.Position) + 0.62f * part.LocalScale.Y;
    }
}
