using Brothwick.Game.Core.Cylinder;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// For stages where moving the cup moves what will shoot: keep still until the real noodle is in
/// the air, then go where it will come down.
/// </summary>
[StagePlan("any", 27)]
public sealed class WaitForShotPlayer : HandPlayer
{
    /// <summary>The rehearsal is no guide here: where the noodle comes down depends on where the cup stood.</summary>
    public WaitForShotPlayer(Plan? plan) { }

    protected override void Play(UdonCylinder cylinder)
    {
        // Only once the noodle is clear of the cup, or coming down, lest the cup knock it on its way up.
        if (CupSteering.First(cylinder) is not { } first || CupSteering.IsGoingIn(first.udon, cylinder))
            return;
        var low = CupSteering.Tips(first.udon).Min(t => t.position.Y);
        if (low > WorldView.MouthY(cylinder) + 1.5f || CupSteering.IsFalling(first.udon, 0.5f))
            Toward(cylinder, first.x);
    }
}
