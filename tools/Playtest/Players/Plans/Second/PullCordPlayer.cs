using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Stages.Second.Rains;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// For the stage where the noodle lies on a shaking rope until the cup bumps the pull cord: once
/// the noodle has settled on the rope, go and bump the tassel, then run back under the noodle.
/// </summary>
[StagePlan("any", 98)]
public sealed class PullCordPlayer : HandPlayer
{
    private float _settled;

    /// <summary>The rope holds the noodle until the cord is pulled, so a rehearsal shows no drop.</summary>
    public PullCordPlayer(Plan? plan) { }

    protected override void Play(UdonCylinder cylinder)
    {
        var first = CupSteering.First(cylinder);
        var cord = SceneObject.FindFirst<StageRopeShaking>();
        if (first is { } f && (cord is null || CupSteering.IsFalling(f.udon, 2f)))
        {
            if (!CupSteering.IsGoingIn(f.udon, cylinder))
                Toward(cylinder, f.x);
            return;
        }
        if (first is null || cord is null)
            return;
        // Keep clear of the cord until the noodle lies still on the rope, then go for the tassel.
        _settled = CupSteering.IsFalling(first.Value.udon, 0.5f) ? 0f : _settled + Brothwick.Platform.Timing.Clock.DeltaTime;
        Toward(cylinder, _settled > 0.6f ? cord.Transform.Position.X : -2.4f);
    }
}
