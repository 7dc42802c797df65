using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Turns its object's local angles (degrees) from one set to another, whole turns included.</summary>
public sealed class TweenRotation : UiValueTweener<Vector3>
{
    protected override Vector3 Current
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }

    public static TweenRotation Begin(SceneObject target, float duration, Vector3 angles) => Begin<TweenRotation>(target, duration, angles);

    protected override Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}
