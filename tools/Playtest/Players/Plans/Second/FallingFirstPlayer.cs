using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// For stages where several real noodles hang and only one is let go: wait between them, and
/// chase the one that starts to fall.
/// </summary>
[StagePlan("any", 34, 115, 264)]
public sealed class FallingFirstPlayer(Plan? plan) : HandPlayer
{
    protected override void Play(UdonCylinder cylinder)
    {
        if (CupSteering.First(cylinder, u => CupSteering.IsFalling(u)) is { } falling)
        {
            if (!CupSteering.IsGoingIn(falling.udon, cylinder))
                Toward(cylinder, falling.x);
            return;
        }
        var hanging = WorldView.RealNoodles().Select(u => CupSteering.Landing(u, cylinder)).OfType<(float x, float time)>().Select(l => l.x).ToList();
        if (hanging.Count > 0)
        {
            // Between the hanging ones, so that any of them is a short dash away.
            Toward(cylinder, (hanging.Min() + hanging.Max()) / 2f, 0.15f);
            return;
        }
        if (plan?.NextX(Clock.Time) is { } x)
            Toward(cylinder, x);
    }
}
