using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// The drag rolls the hanging ramp too, so once the noodle comes a person steers the cup calmly under
/// the ramp's spout, where the noodle will slide off, rather than chasing the noodle and shaking it off
/// the tray; once the noodle has left the tray they catch it as usual.
/// </summary>
[StagePlan("any", 228)]
public sealed class RampEndPlayer(Plan? plan) : SteeringPlayer
{
    /// <summary>A steady hand: about 480 design pixels a second.</summary>
    private const float CalmStep = 8f;

    /// <summary>The noodle keeps some speed as it slides off, so it comes down a little past the end.</summary>
    private const float PastTheEnd = 0.1f;

    private bool _onTray = true;

    protected override void Play(UdonCylinder cylinder)
    {
        if (TargetX(cylinder) is not { } target)
            return;
        var dx = (target - cylinder.Transform.Position.X) * WorldView.PixelsPerUnit;
        var step = _onTray ? CalmStep : Hand.MaxSpeed;
        if (MathF.Abs(dx) >= 3f)
            Hand.MoveBy(new Vector2(Math.Clamp(dx, -step, step), 0f));
    }

    protected override float? TargetX(UdonCylinder cylinder)
    {
        if (Tray() is not { } tray)
            return null;
        if (!WorldView.RealNoodles().Any())
            return null;
        var end = tray.Bounds;
        _onTray = WorldView.RealNoodles().Any(u => IsAbove(u, end.Min.Y));
        var wanted = _onTray ? end.Max.X + PastTheEnd : WorldView.Landing(WorldView.MouthY(cylinder)) ?? plan?.NextX(Brothwick.Platform.Timing.Clock.Time);
        return wanted is null ? null : Math.Clamp(wanted.Value, -2.55f, 2.55f);
    }

    private static PolygonCollider2D? Tray() =>
        SceneObject.FindFirst<SliderJoint2D>()?.GetComponent<PolygonCollider2D>();

    private static bool IsAbove(Udon udon, float y) =>
        udon.GetComponentsInChildren<UdonFragment>().Any(f => !f.IsDisplayType && f.Transform.Position.Y > y);
}
