using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Tweening;

/// <summary>Colour and alpha fades of a sprite renderer; the target is the renderer.</summary>
public static class SpriteRendererTweens
{
    public static Tween FadeTo(this SpriteRenderer r, float alpha, float duration) =>
        Tweens.Play(new SpriteColorTween(r, Color.White.WithAlpha(alpha), true, duration));

    public static Tween ColorTo(this SpriteRenderer r, Color color, float duration) =>
        Tweens.Play(new SpriteColorTween(r, color, false, duration));
}
