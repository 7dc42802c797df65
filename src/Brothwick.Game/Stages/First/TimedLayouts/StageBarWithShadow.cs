/*
 * Reacts once to a noodle tip and makes the bodies under _parrentRigid heavy; their weightless
 * state before that is not set here, so it has to come from the bodies' own settings.
 */
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>Weightless bars until the noodle's first tip enters this trigger; then they all turn heavy.</summary>
public sealed class StageBarWithShadow : Component
{
    [Setting]
    private SceneObject? _parrentRigid;

    private bool _shouldActive;

    protected override void OnStart() => _shouldActive = true;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldActive || !StageOps.IsTip(other))
            return;
        // Cleared before the parent check, so the trigger is used up even without a parent.
        _shouldActive = false;
        if (!_parrentRigid.Exists())
            return;
        foreach (var body in _parrentRigid.GetComponentsInChildren<Body2D>())
        {
            body.GravityScale = 3f;
            body.Mass = 10f;
        }
    }
}
