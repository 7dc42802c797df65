using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>
/// What colour and alpha tweens change on an object: a panel's or canvas group's alpha, a
/// widget's colour, or a sprite renderer's colour, whichever the object has, in that order.
/// </summary>
internal static class UiTint
{
    public static float GetAlpha(SceneObject obj) =>
        obj.GetComponent<UiPanel>()?.Alpha
        ?? obj.GetComponent<UiCanvasGroup>()?.Alpha
        ?? obj.GetComponent<UiWidget>()?.Alpha
        ?? obj.GetComponent<SpriteRenderer>()?.Color.A
        ?? 1f;

    public static void SetAlpha(SceneObject obj, float alpha)
    {
        if (obj.GetComponent<UiPanel>() is { } panel)
            panel.Alpha = alpha;
        else if (obj.GetComponent<UiCanvasGroup>() is { } group)
            group.Alpha = alpha;
        else if (obj.GetComponent<UiWidget>() is { } widget)
            widget.Alpha = alpha;
        else if (obj.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Color = renderer.Color with { A = alpha };
    }

    public static Color GetColor(SceneObject obj) =>
        obj.GetComponent<UiWidget>()?.Color ?? obj.GetComponent<SpriteRenderer>()?.Color ?? Color.White;

    public static void SetColor(SceneObject obj, Color color)
    {
        if (obj.GetComponent<UiWidget>() is { } widget)
            widget.Color = color;
        else if (obj.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Color = color;
    }
}
