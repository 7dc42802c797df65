/*
 * Waits for a collider whose name contains the configured text, then closes its latch and, if the
 * type asks for it, lifts the limits of the hinges.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>A latch: the first matching collider through it frees the listed hinges of their angle limits.</summary>
public sealed class SwitchActive : Component
{
    public enum ActiveType
    {
        None = 0,
        DeActiveJointLimit = 1,
    }

    [Setting]
    private ActiveType _activeType;

    [Setting]
    private string _nameContain = "Tip";

    /// <summary>
    /// False until OnStart, so triggers before that are ignored.
    /// </summary>
    private bool _shouldActive;

    [Setting]
    private List<HingeJoint2D> _listJointActive = new();

    protected override void OnStart() => _shouldActive = true;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldActive || !other.SceneObject.Name.Contains(_nameContain))
            return;
        // Closed before the type is checked, so a match uses up the latch even when the type is
        // None.
        _shouldActive = false;
        if (_activeType != ActiveType.DeActiveJointLimit)
            return;
        foreach (var hinge in _listJointActive)
            if (hinge.Exists())
                hinge.UseLimits = false;
    }
}
