/*
 * Rotates a guard bar with the horizontal drag and ends the stage as lost when a noodle tip enters
 * this object's trigger. The two paths meet only in the scene: the bar is the player's means of
 * keeping tips away.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Steered;

/// <summary>The drag turns a guard bar; a noodle tip that reaches the script's trigger is lost.</summary>
public sealed class StageKeepUdonSafe : Component
{
    [Setting]
    private Transform? _protectBar;

    [Setting]
    private SceneObject? _smoke;

    private bool _shouldUpdate;

    protected override void OnStart()
    {
        _shouldUpdate = true;
        DragHub.Listen(OnDrag);
    }

    public void OnDrag(Vector2 delta)
    {
        if (_protectBar.Exists())
            _protectBar.AddEulerAngleZ(0.4f * delta.X);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldUpdate || !StageOps.IsTip(other))
            return;
        if (_smoke is not null)
        {
            var puff = SceneObject.Instantiate(_smoke, other.Transform.Position, Quaternion.Identity);
            // Activated explicitly, so the template itself may be kept inactive.
            puff.SetActive(true);
        }
        // Hides the tip's parent, which takes the tip and its siblings with it.
        other.Transform.Parent?.SceneObject.SetActive(false);
        GameManager.Instance?.GameEnd(false);
    }
}
