using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Moves its object's local (or world) position from one point to another.</summary>
public sealed class TweenPosition : UiTweener
{
    [Setting]
    private Vector3 _from;

    [Setting]
    private Vector3 _to;

    [Setting]
    private bool _worldSpace;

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

    public bool WorldSpace
    {
        get => _worldSpace;
        set => _worldSpace = value;
    }

    private Vector3 Value
    {
        get => _worldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (_worldSpace)
                Transform.Position = value;
            else
                Transform.LocalPosition = value;
        }
    }

    /// <summary>Plays from where the object is to <paramref name="position"/> (local) in <paramref name="duration"/> seconds.</summary>
    public static TweenPosition Begin(SceneObject target, float duration, Vector3 position)
    {
        var tween = Begin<TweenPosition>(target, duration);
        tween._from = tween.Value;
        tween._to = position;
        tween.FinishIfInstant();
        return tween;
    }

    protected override void Apply(float eased) => Value = Vector3.Lerp(_from, _to, eased);
}
