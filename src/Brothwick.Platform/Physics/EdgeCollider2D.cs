/*
 * Turns a list of points into a chain of separate segments, each either a thin edge or, with
 * enough radius, a box with round ends. Points and offset are mapped to the owner's frame first,
 * so lengths and thickness are compared there. Fewer than two points give no shapes.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Brothwick.Platform.Physics;

/// <summary>An open line of segments, optionally thickened by an edge radius.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    [Setting]
    private List<Vector2> _points = new() { new(-0.5f, 0f), new(0.5f, 0f) };

    [Setting]
    private float _edgeRadius;

    public IReadOnlyList<Vector2> Points => _points;

    public int PointCount => _points.Count;

    public float EdgeRadius
    {
        get => _edgeRadius;
        set
        {
            _edgeRadius = value;
            MarkShapeDirty();
        }
    }

    public void SetPoints(IEnumerable<Vector2> points)
    {
        // Copied, so later changes to the caller's collection do not alter the line without a
        // rebuild.
        _points = points.ToList();
        MarkShapeDirty();
    }

    internal override void BuildShapes(List<AShape> shapes, Func<Vector2, Vector2> toOwner, Vector2 worldScale)
    {
        var r = _edgeRadius * MaxAbs(worldScale);
        for (var i = 0; i + 1 < _points.Count; i++)
        {
            var a = toOwner(_points[i] + Offset);
            var b = toOwner(_points[i + 1] + Offset);
            // The limit is on the squared distance, so points closer than 0.0001 are skipped;
            // normalizing a zero-length segment would give NaN.
            if (Vector2.DistanceSquared(a, b) < 1e-8f)
                continue;
            if (r > 0.005f)
            {
                // A thick edge is a box along the segment with round ends, so nothing slips through it.
                var d = Vector2.Normalize(b - a);
                // Perpendicular to the segment and r long: direction (1, 0) with r = 0.1 gives (0,
                // 0.1), so the box is 0.2 thick.
                var n = new Vector2(-d.Y, d.X) * r;
                PolygonCollider2D.AddConvex(shapes, new List<Vector2> { a - n, b - n, b + n, a + n }, Density, 0f);
                shapes.Add(new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(r, Density) { Position = a.ToA() });
                // Segments add a circle at their start only, so a shared point gets one circle,
                // not two; the last segment also closes the far end.
                if (i + 2 == _points.Count)
                    shapes.Add(new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(r, Density) { Position = b.ToA() });
            }
            else
            {
                shapes.Add(new nkast.Aether.Physics2D.Collision.Shapes.EdgeShape(a.ToA(), b.ToA()));
            }
        }
    }
}
