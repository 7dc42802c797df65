/*
 * Builds a capsule out of two circles and a rectangle that joins them. The longer side of the size
 * becomes the axis and the shorter one the width, with a tie counting as vertical. Changing the
 * size only marks the shape dirty.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Brothwick.Platform.Physics;

/// <summary>A box with round ends along its longer side.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    [Setting]
    private Vector2 _size = new(0.5f, 1f);

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            MarkShapeDirty();
        }
    }

    internal override void BuildShapes(List<AShape> shapes, Func<Vector2, Vector2> toOwner, Vector2 worldScale)
    {
        var vertical = _size.Y >= _size.X;
        var r = (vertical ? _size.X : _size.Y) / 2f;
        // The default size (0.5, 1) gives r = 0.25 and half = 0.25, so the circle centres sit 0.25
        // either side of the offset and the ends reach 0.5.
        var half = MathF.Max(0f, (vertical ? _size.Y : _size.X) / 2f - r);
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        var side = vertical ? Vector2.UnitX : Vector2.UnitY;
        var a = Offset - axis * half;
        var b = Offset + axis * half;
        var rs = r * MaxAbs(worldScale);
        shapes.Add(new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(rs, Density) { Position = toOwner(a).ToA() });
        shapes.Add(new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(rs, Density) { Position = toOwner(b).ToA() });
        // With equal sides half is 0 and the rectangle would have no area, so the circles stand
        // alone.
        if (half > 0f)
            PolygonCollider2D.AddConvex(
                shapes,
                new List<Vector2> { toOwner(a - side * r), toOwner(b - side * r), toOwner(b + side * r), toOwner(a + side * r) },
                Density,
                0f
            );
    }
}
