using System.Numerics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Graphics;

/// <summary>The quads of a sprite in its simple, stretched and tiled modes.</summary>
internal static class SpriteMesh
{
    /// <summary>More tiles than this are not drawn (a tiny sprite over a huge area).</summary>
    private const int MaxTiles = 4096;

    public static void Emit(
        WorldDrawContext context,
        Sprite sprite,
        SpriteDrawMode mode,
        Rect local,
        bool flipX,
        bool flipY,
        Color color,
        BlendMode blend,
        Matrix3x2 toScreen
    )
    {
        // A flip mirrors the picture about the object's origin, as a negative scale would.
        if (flipX || flipY)
            toScreen = Matrix3x2.CreateScale(flipX ? -1f : 1f, flipY ? -1f : 1f) * toScreen;
        if (mode == SpriteDrawMode.Tiled)
            EmitTiled(context, sprite, local, color, blend, toScreen);
        else
            context.AddRect(sprite.Source, toScreen, local, Vector2.Zero, Vector2.One, color, blend);
    }

    /// <summary>Repeats the sprite at its own size from the area's bottom-left corner; the last row and column are cut.</summary>
    private static void EmitTiled(WorldDrawContext context, Sprite sprite, Rect area, Color color, BlendMode blend, in Matrix3x2 toScreen)
    {
        var tile = sprite.Size;
        if (tile.X <= 0f || tile.Y <= 0f || area.Width <= 0f || area.Height <= 0f)
            return;
        var columns = (int)MathF.Ceiling(area.Width / tile.X - 1e-4f);
        var rows = (int)MathF.Ceiling(area.Height / tile.Y - 1e-4f);
        if ((long)columns * rows > MaxTiles)
            return;
        for (var row = 0; row < rows; row++)
        {
            var y0 = area.Y + row * tile.Y;
            var y1 = MathF.Min(y0 + tile.Y, area.YMax);
            var fy = (y1 - y0) / tile.Y;
            for (var column = 0; column < columns; column++)
            {
                var x0 = area.X + column * tile.X;
                var x1 = MathF.Min(x0 + tile.X, area.XMax);
                var fx = (x1 - x0) / tile.X;
                // A cut tile keeps the picture's left and bottom part (texture rows run top to bottom).
                context.AddRect(sprite.Source, toScreen, new Rect(x0, y0, x1 - x0, y1 - y0), new Vector2(0f, 1f - fy), new Vector2(fx, 1f), color, blend);
            }
        }
    }
}
