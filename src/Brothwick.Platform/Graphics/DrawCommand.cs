using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Graphics;

/// <summary>A run of triangles that share one texture, blend, clip and stencil use.</summary>
public sealed class DrawCommand
{
    /// <summary>The texture, or null for plain colour.</summary>
    public ImageSource? Texture { get; init; }

    public BlendMode Blend { get; init; }

    /// <summary>Screen-pixel rectangle outside which nothing is drawn, or null.</summary>
    public Rect? Clip { get; init; }

    public StencilMode Stencil { get; init; }

    public int StencilValue { get; init; }

    public int IndexStart { get; init; }

    public int IndexCount { get; set; }
}
