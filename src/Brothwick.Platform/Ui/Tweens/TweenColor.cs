/*
 * Supplies the colour end of a value tween: Begin reads the start through UiTint, and each sample
 * writes a blend back.
 */
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Recolours its object's widget or sprite renderer.</summary>
public sealed class TweenColor : UiValueTweener<Color>
{
    public TweenColor()
    {
        From = Color.White;
        To = Color.White;
    }

    /// <summary>
    /// With neither widget nor sprite renderer, reading gives white and writing does nothing.
    /// </summary>
    protected override Color Current
    {
        get => UiTint.GetColor(SceneObject);
        set => UiTint.SetColor(SceneObject, value);
    }

    public static TweenColor Begin(SceneObject target, float duration, Color color) => Begin<TweenColor>(target, duration, color);

    protected override Color Lerp(Color from, Color to, float t) => Color.Lerp(from, to, t);
}
