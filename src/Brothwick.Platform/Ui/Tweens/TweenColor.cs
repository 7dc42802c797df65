using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Recolours its object's widget or sprite renderer.</summary>
public sealed class TweenColor : UiTweener
{
    [Setting]
    private Color _from = Color.White;

    [Setting]
    private Color _to = Color.White;

    public Color From
    {
        get => _from;
        set => _from = value;
    }

    public Color To
    {
        get => _to;
        set => _to = value;
    }

    public static TweenColor Begin(SceneObject target, float duration, Color color)
    {
        var tween = Begin<TweenColor>(target, duration);
        tween._from = UiTint.GetColor(target);
        tween._to = color;
        tween.FinishIfInstant();
        return tween;
    }

    protected override void Apply(float eased) => UiTint.SetColor(SceneObject, Color.Lerp(_from, _to, eased));
}
