/*
 * Supplies the scale end of a value tween, whose timing and easing come from UiTweener.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Scales its object's local scale from one size to another.</summary>
public sealed class TweenScale : UiValueTweener<Vector3>
{
    public TweenScale()
    {
        // The default vector is zero, which would shrink the object to nothing when sampled.
        From = Vector3.One;
        To = Vector3.One;
    }

    protected override Vector3 Current
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static TweenScale Begin(SceneObject target, float duration, Vector3 scale) => Begin<TweenScale>(target, duration, scale);

    /// <summary>
    /// This Lerp does not clamp: from 1 to 2 at an eased 1.1 gives 2.1, so overshooting eases show.
    /// </summary>
    protected override Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}
