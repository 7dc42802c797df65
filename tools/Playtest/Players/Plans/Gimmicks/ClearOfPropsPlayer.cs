namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// Waits in the middle while the noodle is still being knocked about among the stage's props, and
/// only chases it once its whole length has dropped below the lowest prop, as a person would
/// rather than dart after every bounce.
/// </summary>
[StagePlan("any", 191)]
public sealed class ClearOfPropsPlayer(Plan? plan) : SteeringPlayer
{
    private const float ClearBelow = -0.1f;

    protected override float? TargetX(Brothwick.Game.Core.Cylinder.UdonCylinder cylinder)
    {
        var x = cylinder.Transform.Position.X;
        var wanted = WorldView.RealNoodles().Any(IsClear) ? WorldView.Landing(WorldView.MouthY(cylinder)) : 0f;
        wanted ??= plan?.NextX(Brothwick.Platform.Timing.Clock.Time) ?? x;
        return Math.Clamp(wanted.Value, -2.55f, 2.55f);
    }

    private static bool IsClear(Brothwick.Game.Core.Noodle.Udon udon) =>
        udon.GetComponentsInChildren<Brothwick.Game.Core.Noodle.UdonFragment>().All(f => f.Transform.Position.Y < ClearBelow);
}
