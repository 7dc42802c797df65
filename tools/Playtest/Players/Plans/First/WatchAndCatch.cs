namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Stages where the noodle rests a while on something before it drops: stand under where it lies,
/// follow it once it falls, and rock the cup if it hangs over the rim.
/// </summary>
[StagePlan("any", 47, 57, 124)]
public sealed class WatchAndCatch(Plan? plan) : IPlayer
{
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
            _finger.Lift();
        else
            _finger.Catch();
    }
}
