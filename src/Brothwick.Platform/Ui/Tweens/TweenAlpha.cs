using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Fades its object: a panel, canvas group, widget or sprite renderer on it.</summary>
public sealed class TweenAlpha : UiTweener
{
    [Setting]
    private float _from = 1f;

    [Setting]
    private float _to = 1f;

    public float From
    {
        get => _from;
        set => _from = value;
    }

    public float To
    {
        get => _to;
        set => _to = value;
    }

    public static TweenAlpha Begin(SceneObject target, float duration, float alpha)
    {
        var tween = Begin<TweenAlpha>(target, duration);
        tween._from = UiTint.GetAlpha(target);
        tween._to = alpha;
        tween.FinishIfInstant();
        return tween;
    }

    protected override void Apply(float eased) => UiTint.SetAlpha(SceneObject, MathUtil.LerpUnclamped(_from, _to, eased));
}
