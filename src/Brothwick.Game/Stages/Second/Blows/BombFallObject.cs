/*
 * Adds the cylinder's freeze to the blast of the base class, whose OnFrame steps the pictures once
 * Bump has called StartBlast.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Blows;

/// <summary>A falling bomb that goes off on the cylinder and holds it still for a second.</summary>
public sealed class BombFallObject : BombBlast
{
    [Setting]
    private SceneObject? _bomb;

    private UdonCylinder? _cylinder;

    protected override void OnStart() => _cylinder = SceneObject.FindFirst<UdonCylinder>();

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.SceneObject.Name.Contains("Collider"))
            Bump();
    }

    public void Bump()
    {
        StartBlast();
        Hide(Renderer(_bomb));
        if (!_cylinder.Exists() || _cylinder.GetComponent<Body2D>() is not { } body)
            return;
        // Zeroed first, because a kinematic body would keep drifting at the speed it had.
        body.Velocity = Vector2.Zero;
        body.IsKinematic = true;
        StartRoutine(this.DelayMethod(1f, () =>
        {
            // The cylinder may have been destroyed during the second of waiting.
            if (body.Exists())
                body.IsKinematic = false;
        }));
    }
}
