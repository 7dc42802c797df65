/*
 * Draws one sprite, tinted, flipped and sized by its settings. Draw and Bounds both start from
 * LocalRect, so a change of sprite, mode or size reaches both. Draw hands that rectangle to
 * SpriteMesh.Emit, which applies the flips and repeats tiles. Nothing is cached here, so new
 * property values count from the next read or draw.
 */
using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>Draws a sprite at its object's transform.</summary>
public sealed class SpriteRenderer : Renderer2D
{
    [Setting]
    private Sprite? _sprite;

    [Setting]
    private Color _color = Color.White;

    [Setting]
    private bool _flipX;

    [Setting]
    private bool _flipY;

    [Setting]
    private SpriteDrawMode _drawMode;

    [Setting]
    private Vector2 _size = Vector2.One;

    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public bool FlipX
    {
        get => _flipX;
        set => _flipX = value;
    }

    public bool FlipY
    {
        get => _flipY;
        set => _flipY = value;
    }

    public SpriteDrawMode DrawMode
    {
        get => _drawMode;
        set => _drawMode = value;
    }

    /// <summary>Size in units for the stretched and tiled modes.</summary>
    public Vector2 Size
    {
        get => _size;
        set => _size = value;
    }

    /// <summary>The rectangle drawn, in the object's local units, around the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            if (_sprite is null)
                return new Rect(0, 0, 0, 0);
            if (_drawMode == SpriteDrawMode.Simple)
                return _sprite.LocalRect;
            // Offsetting by the pivot's share of the size keeps the pivot on the object's origin:
            // pivot (0.5, 0) with size (4, 2) spans x -2 to 2 and y 0 to 2.
            return new Rect(-_sprite.Pivot.X * _size.X, -_sprite.Pivot.Y * _size.Y, _size.X, _size.Y);
        }
    }

    public override Bounds Bounds => WorldBox.Of(LocalRect, Transform.LocalToWorld);

    internal override void Draw(WorldDrawContext context)
    {
        if (_sprite is null)
            return;
        // Only the material's colour and blend are used here; without a material, white and alpha
        // blending take their place.
        var color = _color * (Material?.Color ?? Color.White);
        var blend = Material?.Blend ?? BlendMode.Alpha;
        var toScreen = context.LocalToScreen(Transform);
        SpriteMesh.Emit(context, _sprite, _drawMode, LocalRect, _flipX, _flipY, color, blend, toScreen);
    }
}
