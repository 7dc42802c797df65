using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Moves its object's local (or world) position from one point to another.</summary>
public sealed class TweenPosition : UiValueTweener<Vector3>
{
    [Setting]
    private bool _worldSpace;

    public bool WorldSpace
    {
        get => _worldSpace;
        set => _worldSpace = value;
    }

    protected override Vector3 Current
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

    /// <summary>Plays from where the object is to <paramref name="position"/> in <paramref name="duration"/> seconds.</summary>
    public static TweenPosition Begin(SceneObject target, float duration, Vector3 position) => Begin<TweenPosition>(target, duration, position);

    protected override Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}
