using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>How a renderer's pixels are tinted, textured and blended.</summary>
public sealed class Material : EngineObject
{
    public override string Name { get; set; } = "Material";

    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>A texture repeated along lines (a pencil grain, a dashed hint), or none.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>Units of line length one repeat of the texture covers.</summary>
    public float TextureRepeat { get; set; } = 1f;
}
