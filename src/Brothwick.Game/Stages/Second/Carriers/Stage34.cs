namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>A pair of chopsticks that wanders left and right holding a noodle until it is told to let go.</summary>
public sealed class Stage34 : ChopstickCarrier
{
    /// <summary>Scales the first speed only.</summary>
    public float SpeedFactor = 1f;

    protected override void OnStart()
    {
        Prepare(SpeedFactor, GameRandom.Range(0.5f, 2f));
        _udon?.SetGoalTipNum(14);
    }

    protected override void OnFrame()
    {
        if (_shouldUpdate)
            Move();
    }
}
