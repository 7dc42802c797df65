/*
 * A sequence tied to the component calls Jump after 1.75 seconds, and the end of the jump calls
 * Bump, which starts the inherited blast, hides the sprite, shoves the cylinder and turns off the
 * bomb's circle collider.
 */
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Blows;

/// <summary>A bomb that waits, then jumps at where the cylinder stands and blasts it two units to the left.</summary>
public sealed class JumpingBomb : BombBlast
{
    [Setting]
    private SceneObject? _cylinder;

    protected override void OnStart() =>
        Tweens.Sequence().SetTarget(this).AppendInterval(1.75f).AppendCallback(Jump);

    protected override void OnDestroyed() => Tweens.Kill(this);

    public void Jump()
    {
        if (!_cylinder.Exists())
            return;
        // The cylinder's X is read once, so the bomb does not follow a cylinder that moves during
        // the jump.
        var target = new Vector3(_cylinder.Transform.Position.X, -3f, 0f);
        Transform.JumpTo(target, 1f, 1, 0.25f).OnComplete(Bump);
    }

    public void Bump()
    {
        StartBlast();
        Hide(GetComponent<Brothwick.Platform.Graphics.SpriteRenderer>());
        if (_cylinder.Exists())
            _cylinder.Transform.MoveTo(_cylinder.Transform.Position - new Vector3(2f, 0f, 0f), 0.1f);
        if (GetComponent<CircleCollider2D>() is { } circle)
            circle.Enabled = false;
    }
}
