using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// For stages where the noodle rides on something that gives way: stand where the rehearsal saw it
/// come down while it still rides, and chase it only once it drops freely.
/// </summary>
[StagePlan("any", 84)]
public sealed class WaitUnderDropPlayer(Plan? plan) : HandPlayer
{
    protected override void Play(UdonCylinder cylinder)
    {
        var first = CupSteering.First(cylinder);
        if (first is { } f && CupSteering.IsFalling(f.udon, 2.5f))
        {
            if (!CupSteering.IsGoingIn(f.udon, cylinder))
                Toward(cylinder, f.x);
            return;
        }
        if (plan?.NextX(Clock.Time) is { } x)
            Toward(cylinder, x);
        else if (first is { } g)
            Toward(cylinder, g.x);
    }
}
