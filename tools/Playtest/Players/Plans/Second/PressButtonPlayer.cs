using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// For the stage where a button on the left wall makes the saucer drop its noodle: wait near the
/// button, bump it while the saucer is on the near side, then run under the noodle.
/// </summary>
[StagePlan("any", 90)]
public sealed class PressButtonPlayer : HandPlayer
{
    /// <summary>Nothing drops unless the button is pressed, so a rehearsal shows nothing.</summary>
    public PressButtonPlayer(Plan? plan) { }

    protected override void Play(UdonCylinder cylinder)
    {
        var saucer = SceneObject.FindFirst<UFO>();
        var holding = saucer is not null && CupSteering.First(cylinder) is { } h && !CupSteering.IsFalling(h.udon, 0.8f);
        if (holding && saucer is not null)
        {
            var x = saucer.Transform.Position.X;
            Toward(cylinder, x < -0.4f && saucer.CurrentVelocity.X < 0f ? -2.59f : -1.5f);
            return;
        }
        if (CupSteering.First(cylinder) is { } first && !CupSteering.IsGoingIn(first.udon, cylinder))
            Toward(cylinder, first.x);
    }
}
