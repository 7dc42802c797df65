using Brothwick.Game.Stages.First.Switches;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Parking the bar starts a short clock, so wait for the noodle to show, then bump the wall
/// button to park the bar, and run out from under it to catch.
/// </summary>
[StagePlan("any", 101)]
public sealed class Stage101Plan(Plan? plan) : IPlayer
{
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var buttonUp = SceneObject.FindFirst<StageBarFlCylinder_Switch>() is not null;
        if (!buttonUp)
            _finger.Catch();
        else if (WorldView.RealNoodles().Any())
            _finger.SteerTo(2.65f);
        else
            _finger.Hand.Down();
    }
}
