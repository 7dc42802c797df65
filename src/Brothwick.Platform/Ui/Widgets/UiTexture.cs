using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>
/// A whole image over the widget: a saved thumbnail or a texture loaded by code. Scenes give the
/// first picture as a sprite; code sets <see cref="Texture"/>.
/// </summary>
public sealed class UiTexture : UiWidget
{
    [Setting]
    private Sprite? _picture;

    [Setting]
    private Vector2 _uvMin = Vector2.Zero;

    [Setting]
    private Vector2 _uvMax = Vector2.One;

    private ImageSource? _texture;

    public ImageSource? Texture
    {
        get => _texture ?? _picture?.Source;
        set => _texture = value;
    }

    /// <summary>The part of the image shown, in fractions with y down from the top.</summary>
    public Rect UvRect
    {
        get => Rect.FromMinMax(_uvMin, _uvMax);
        set
        {
            _uvMin = value.Min;
            _uvMax = value.Max;
        }
    }

    public override void MakePixelPerfect()
    {
        if (Texture is { } t)
            Size = new Vector2(t.Width, t.Height);
    }

    internal override void Emit(UiCanvas canvas, in UiItem item)
    {
        if (Texture is { } t)
            canvas.Quad(t, item, LocalRect, UvRect, Color with { A = item.Alpha });
    }
}
