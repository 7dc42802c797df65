namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>The flume stage: the chopsticks hold most noodles, so only the one that slips through is followed.</summary>
[StagePlan("any", 17)]
public sealed class FlumePlayer(Plan? plan) : FreeCatchPlayer(plan)
{
    protected override float? WaitX => 0f;
}
