namespace Brothwick.Platform.Graphics;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple,

    /// <summary>The sprite stretched to <see cref="SpriteRenderer.Size"/>.</summary>
    Stretched,

    /// <summary>The sprite repeated to fill <see cref="SpriteRenderer.Size"/>.</summary>
    Tiled,
}
