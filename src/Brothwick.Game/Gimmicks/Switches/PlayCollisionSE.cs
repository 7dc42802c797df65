/*
 * Plays one sound when a noodle part first enters the trigger, then stays silent.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Audio;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>Marks the first noodle through it with a soft tap.</summary>
public sealed class PlayCollisionSE : Component
{
    private bool _canPlaySE = true;

    public bool CanPlaySE => _canPlaySE;

    protected override void OnTriggerBegin(Collider2D other)
    {
        // The noodle is recognised by its component on the collider's parent; other colliders
        // don't use up the single tap.
        if (other.Transform.Parent?.SceneObject.GetComponent<Udon>() is null)
            return;
        if (_canPlaySE)
            SEManager.Instance?.PlaySE("se_switch");
        _canPlaySE = false;
    }
}
