using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Second.Common;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Shooters;

/// <summary>A bun on the conveyor: it keeps the first noodle that touches it, until it wraps round or tips over.</summary>
public sealed class HotDog : Component
{
    private Udon? _udon;
    private bool _isRotated;

    public Udon? Held => _udon;

    public bool IsRotated => _isRotated;

    protected override void OnStart() => _isRotated = false;

    protected override void OnContactBegin(Contact2D contact)
    {
        if (_udon.Exists() || _isRotated || contact.OtherObject.GetComponent<UdonFragment>() is null)
            return;
        var udon = contact.OtherObject.GetComponentInParent<Udon>();
        if (udon is null || udon.TopTip?.GetComponent<Body2D>() is not { } top)
            return;
        _udon = udon;
        udon.Transform.SetParent(Transform, true);
        var joint = top.AddComponent<FixedJoint2D>();
        joint.ConnectedBody = GetComponent<Body2D>();
    }

    /// <summary>The held noodle goes; the bun can catch again.</summary>
    public void DeleteUdon()
    {
        if (_udon.Exists())
            _udon.Delete();
        _udon = null;
        _isRotated = false;
    }

    /// <summary>The bun tips over and lets its noodle slide out.</summary>
    public void Rotate()
    {
        _isRotated = true;
        Tweens
            .Sequence()
            .AppendCallback(LetGo)
            .Append(Transform.RotateZTo(-45f, 0.5f))
            .AppendCallback(() => _udon = null)
            .SetUpdate(UpdateKind.PhysicsStep)
            .SetTarget(this);
    }

    private void LetGo()
    {
        if (!_udon.Exists())
            return;
        Unhook.Joint(_udon.TopTip?.GetComponent<FixedJoint2D>());
        _udon.Transform.SetParent(Transform.Parent, true);
    }

    public void SetIsRotation(bool rotated) => _isRotated = rotated;

    protected override void OnDestroyed() => Tweens.Kill(this);
}
