using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Turns its object's local angles (degrees) from one set to another, whole turns included.</summary>
public sealed class TweenRotation : UiTweener
{
    [Setting]
    private Vector3 _from;

    [Setting]
    private Vector3 _to;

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

    public static TweenRotation Begin(SceneObject target, float duration, Vector3 angles)
    {
        var tween = Begin<TweenRotation>(target, duration);
        tween._from = tween.Transform.LocalEulerAngles;
        tween._to = angles;
        tween.FinishIfInstant();
        return tween;
    }

    protected override void Apply(float eased) => Transform.LocalEulerAngles = Vector3.Lerp(_from, _to, eased);
}
