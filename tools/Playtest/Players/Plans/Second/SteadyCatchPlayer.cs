using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// Catches as a person does: follows where the noodle's middle will come down, stops chasing once
/// it is going in, and waits where the rehearsal says the next one will come while none is in sight.
/// </summary>
[StagePlan("any", 8, 15, 23, 25, 60, 75, 76, 184, 186, 216)]
public sealed class SteadyCatchPlayer(Plan? plan) : HandPlayer
{
    protected override void Play(UdonCylinder cylinder)
    {
        if (CupSteering.First(cylinder) is { } first)
        {
            if (!CupSteering.IsGoingIn(first.udon, cylinder))
                Toward(cylinder, first.x);
            return;
        }
        if (plan?.NextX(Clock.Time) is { } x)
            Toward(cylinder, x);
    }
}
