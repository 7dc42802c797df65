using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Fades its object: a panel, canvas group, widget or sprite renderer on it.</summary>
public sealed class TweenAlpha : UiValueTweener<float>
{
    public TweenAlpha()
    {
        From = 1f;
        To = 1f;
    }

    protected override float Current
    {
        get => UiTint.GetAlpha(SceneObject);
        set => UiTint.SetAlpha(SceneObject, value);
    }

    public static TweenAlpha Begin(SceneObject target, float duration, float alpha) => Begin<TweenAlpha>(target, duration, alpha);

    protected override float Lerp(float from, float to, float t) => MathUtil.LerpUnclamped(from, to, t);
}
