using Brothwick.Game.Stages.First.Switches;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// While the paddle is up and the noodle still lies on its plank, bump the paddle to serve; once
/// the noodle is coming down, catch it.
/// </summary>
[StagePlan("any", 177)]
public sealed class Stage177Plan(Plan? plan) : IPlayer
{
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var paddleUp = SceneObject.FindFirst<StagePingPong_Switch>() is not null;
        var falling = WorldView.RealNoodles().Any(u => Finger.Middle(u) is { } m && m.velocity.Y < -1f);
        if (paddleUp && !falling)
            _finger.SteerTo(2.65f);
        else
            _finger.Catch();
    }
}
