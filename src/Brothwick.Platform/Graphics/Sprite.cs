using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>
/// A picture with a pivot and a size in world units. World sprites measure 111.1667 source pixels
/// to the unit (the design screen's 1334 pixels are 12 units tall).
/// </summary>
public sealed class Sprite : EngineObject
{
    public const float DesignPixelsPerUnit = 1334f / 12f;

    public Sprite(string name, ImageSource source, Vector2 pivot, float pixelsPerUnit = DesignPixelsPerUnit)
    {
        Name = name;
        Source = source;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    public override string Name { get; set; }

    public ImageSource Source { get; }

    /// <summary>Fractions of width and height from the left and the bottom.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size => new(Source.Width / PixelsPerUnit, Source.Height / PixelsPerUnit);

    /// <summary>The rectangle the sprite covers around its pivot, in its own units (before any transform).</summary>
    public Mathematics.Rect LocalRect
    {
        get
        {
            var s = Size;
            return new Mathematics.Rect(-Pivot.X * s.X, -Pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Half the size, around the rectangle's centre, in units.</summary>
    public Vector2 Extents => Size / 2f;
}
