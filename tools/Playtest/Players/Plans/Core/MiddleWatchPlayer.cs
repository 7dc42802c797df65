namespace Brothwick.Playtest.Players.Plans.Core;

/// <summary>
/// For noodles that come off a ledge tumbling: it judges the fall by the noodle's middle, which
/// tumbles less than its ends, and rocks a noodle off the rim.
/// </summary>
[StagePlan("any", 67)]
public sealed class MiddleWatchPlayer(Plan? plan) : IPlayer
{
    private readonly First.Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Hand.Up();
            return;
        }
        _finger.Catch();
    }
}
