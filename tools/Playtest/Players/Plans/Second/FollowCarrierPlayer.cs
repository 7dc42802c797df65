using Brothwick.Game.Core.Cylinder;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// For stages where something carries the noodle across the sky: keep the cup under the noodle
/// while it is carried, and chase where it will land once it is let go.
/// </summary>
[StagePlan("any", 153)]
public sealed class FollowCarrierPlayer : HandPlayer
{
    /// <summary>It follows what it sees; where the carrier lets go is the stage's secret.</summary>
    public FollowCarrierPlayer(Plan? plan) { }

    protected override void Play(UdonCylinder cylinder)
    {
        var noodles = WorldView.RealNoodles().ToList();
        var falling = noodles.Where(u => CupSteering.IsFalling(u, 1.5f)).ToList();
        if (falling.Count > 0 && CupSteering.First(cylinder, falling.Contains) is { } f)
        {
            if (!CupSteering.IsGoingIn(f.udon, cylinder))
                Toward(cylinder, f.x);
            return;
        }
        // The carried noodle that is on screen, nearest the middle: stay right under it.
        var carried = noodles
            .Select(u => CupSteering.Tips(u).ToList())
            .Where(t => t.Count > 0)
            .Select(t => t.Average(p => p.position.X))
            .Where(x => MathF.Abs(x) < 3.2f)
            .OrderBy(MathF.Abs)
            .ToList();
        if (carried.Count > 0)
            Toward(cylinder, carried[0]);
    }
}
