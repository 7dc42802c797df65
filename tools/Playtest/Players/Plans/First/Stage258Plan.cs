using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The trolley runs the other way from the cup, so the two meet halfway: ease the cup toward the
/// trolley slowly while it still holds the noodle, then catch the drop.
/// </summary>
[StagePlan("any", 258)]
public sealed class Stage258Plan(Plan? plan) : IPlayer
{
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var udon = WorldView.RealNoodles().FirstOrDefault();
        if (udon?.TopTip?.GetComponent<FixedJoint2D>() is null)
        {
            _finger.Catch();
            return;
        }
        var gap = udon.TopTip.Transform.Position.X - Finger.CupX;
        _finger.SteerTo(Finger.CupX + gap / 2f, 250f);
    }
}
