namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>The hidden-noodle balloons: wait in the middle, since nobody can tell which balloon holds it, and go when it drops.</summary>
[StagePlan("any", 39)]
public sealed class HiddenInBalloonPlayer(Plan? plan) : FreeCatchPlayer(plan)
{
    protected override float? WaitX => 0f;
}
