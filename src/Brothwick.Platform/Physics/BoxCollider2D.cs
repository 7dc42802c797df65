/*
 * Turns a size and the inherited offset into a four-cornered convex shape, with setters that only
 * mark the shape dirty so the new values count at the next build.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Brothwick.Platform.Physics;

public sealed class BoxCollider2D : Collider2D
{
    [Setting]
    private Vector2 _size = Vector2.One;

    [Setting]
    private float _edgeRadius;

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            MarkShapeDirty();
        }
    }

    public float EdgeRadius
    {
        get => _edgeRadius;
        set
        {
            _edgeRadius = value;
            MarkShapeDirty();
        }
    }

    internal override void BuildShapes(List<AShape> shapes, Func<Vector2, Vector2> toOwner, Vector2 worldScale)
    {
        var h = _size / 2f;
        var o = Offset;
        var corners = new[] { o + new Vector2(-h.X, -h.Y), o + new Vector2(h.X, -h.Y), o + new Vector2(h.X, h.Y), o + new Vector2(-h.X, h.Y) };
        // toOwner maps points, but the edge radius is a bare length and has to be scaled here: 0.1
        // under a scale of (2, -3) becomes 0.3.
        PolygonCollider2D.AddConvex(shapes, corners.Select(toOwner).ToList(), Density, _edgeRadius * MaxAbs(worldScale));
    }
}
