using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Scenes.Files;

namespace Brothwick.Platform.Graphics;

/// <summary>How a renderer's pixels are tinted, textured and blended.</summary>
public sealed class Material : DataAsset
{
    [Setting]
    private Color _color = Color.White;

    [Setting]
    private BlendMode _blend = BlendMode.Alpha;

    [Setting]
    private Sprite? _texture;

    [Setting]
    private float _textureRepeat = 1f;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public BlendMode Blend
    {
        get => _blend;
        set => _blend = value;
    }

    /// <summary>A texture repeated along lines (a pencil grain, a dashed hint), or none.</summary>
    public Sprite? Texture
    {
        get => _texture;
        set => _texture = value;
    }

    /// <summary>Units of line length one repeat of the texture covers.</summary>
    public float TextureRepeat
    {
        get => _textureRepeat;
        set => _textureRepeat = value;
    }
}
