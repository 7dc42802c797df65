namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>Five cups fold into one: wait for the merge, then chase the noodle with the cup that is left.</summary>
[StagePlan("any", 53)]
public sealed class Stage53Plan(Plan? plan) : IPlayer
{
    private readonly CupChase _chase = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying || WorldView.Cylinder is not { } cylinder)
        {
            _chase.Hand.Up();
            return;
        }
        var cups = cylinder.GetComponentsInChildren<Brothwick.Platform.Physics.PolygonCollider2D>();
        if (cups.Length != 1)
            return;
        var target = WorldView.Landing(WorldView.MouthY(cylinder));
        if (target is not null)
            _chase.Steer(CupChase.ActiveMouthX(cylinder), Math.Clamp(target.Value, -2.55f, 2.55f));
    }
}
