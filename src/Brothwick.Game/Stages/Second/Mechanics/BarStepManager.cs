using Brothwick.Game.Foundation.Util;

namespace Brothwick.Game.Stages.Second.Mechanics;

/// <summary>Deals out how many times the steps may still slide under the noodle; below zero they stop for good.</summary>
public sealed class BarStepManager : Component
{
    public static int AmountBarStepCollided;

    static BarStepManager() => RunStatics.Register(() => AmountBarStepCollided = 0);

    protected override void OnCreate() => AmountBarStepCollided = GameRandom.Range(25, 28);
}
