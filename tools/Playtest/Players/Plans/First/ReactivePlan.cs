namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Stages where the real noodle is picked at random among decoys: the player waits in the middle and
/// goes for the white noodle only once it is in sight, as a person must.
/// </summary>
[StagePlan("any", 171)]
public sealed class ReactivePlan(Plan? plan) : IPlayer
{
    private readonly CupChase _chase = new(null);

    public void Frame()
    {
        _ = plan;
        if (!WorldView.IsPlaying || WorldView.Cylinder is not { } cylinder)
        {
            _chase.Hand.Up();
            return;
        }
        var target = WorldView.Landing(WorldView.MouthY(cylinder)) ?? 0f;
        _chase.Steer(cylinder.Transform.Position.X, Math.Clamp(target, -2.55f, 2.55f));
    }
}
