using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Stages.Second.Layouts;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// For the stage where the cup must first ring a bell in the corner: push the cup into the bell,
/// then stand under the one noodle that is left.
/// </summary>
[StagePlan("any", 154)]
public sealed class RingFirstPlayer : HandPlayer
{
    /// <summary>It reacts to what it sees; a rehearsal without the bell shows nothing to wait for.</summary>
    public RingFirstPlayer(Plan? plan) { }

    protected override void Play(UdonCylinder cylinder)
    {
        var bell = SceneObject.FindFirst<Stage154>();
        if (bell is not null && !bell.WasTrigger)
        {
            Toward(cylinder, 2.6f);
            return;
        }
        if (CupSteering.First(cylinder) is { } first && !CupSteering.IsGoingIn(first.udon, cylinder))
            Toward(cylinder, first.x);
    }
}
