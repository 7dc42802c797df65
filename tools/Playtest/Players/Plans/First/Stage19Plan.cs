namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>The worm drops off a leaf turning over: follow its middle, not its head.</summary>
[StagePlan("any", 19)]
public sealed class Stage19Plan(Plan? plan) : IPlayer
{
    private readonly CupChase _chase = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying || WorldView.Cylinder is not { } cylinder)
        {
            _chase.Hand.Up();
            return;
        }
        var target = CupChase.MiddleLanding(WorldView.MouthY(cylinder));
        if (target is not null)
            _chase.Steer(cylinder.Transform.Position.X, Math.Clamp(target.Value, -2.55f, 2.55f));
    }
}
