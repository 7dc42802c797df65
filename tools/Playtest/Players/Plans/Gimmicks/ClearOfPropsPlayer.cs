namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// Waits in the middle while the noodle is still being knocked about among the stage's props, and
/// only chases it once its whole length has dropped below the lowest prop, as a person would
/// rather than dart after every bounce.
/// </summary>
[StagePlan("any", 191)]
public sealed class ClearOfPropsPlayer(Plan? plan) : IPlayer
{
    private const float ClearBelow = -0.1f;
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
        var x = cylinder.Transform.Position.X;
        var wanted = WorldView.RealNoodles().Any(IsClear) ? WorldView.Landing(WorldView.MouthY(cylinder)) : 0f;
        wanted ??= plan?.NextX(Brothwick.Platform.Timing.Clock.Time) ?? x;
        var dx = Math.Clamp(wanted.Value, -2.55f, 2.55f) - x;
        if (MathF.Abs(dx) > 0.03f)
            _hand.MoveBy(new Vector2(dx * WorldView.PixelsPerUnit, 0f));
    }

    private static bool IsClear(Brothwick.Game.Core.Noodle.Udon udon) =>
        udon.GetComponentsInChildren<Brothwick.Game.Core.Noodle.UdonFragment>().All(f => f.Transform.Position.Y < ClearBelow);
}
