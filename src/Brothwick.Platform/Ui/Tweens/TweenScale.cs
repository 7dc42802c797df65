using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Scales its object's local scale from one size to another.</summary>
public sealed class TweenScale : UiTweener
{
    [Setting]
    private Vector3 _from = Vector3.One;

    [Setting]
    private Vector3 _to = Vector3.One;

    public Vector3 From
    {
        get => _from;
        set => _from = value;
    }

    public Vector3 To
    {
        get => _to;
        set => _to = value;
    }

    public static TweenScale Begin(SceneObject target, float duration, Vector3 scale)
    {
        var tween = Begin<TweenScale>(target, duration);
        tween._from = tween.Transform.LocalScale;
        tween._to = scale;
        tween.FinishIfInstant();
        return tween;
    }

    protected override void Apply(float eased) => Transform.LocalScale = Vector3.Lerp(_from, _to, eased);
}
