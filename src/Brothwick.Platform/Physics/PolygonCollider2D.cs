/*
 * Turns one or more point paths into convex polygon shapes for the physics library. BuildShapes
 * sends the main path and each extra path through AddPath, which maps the points with the offset
 * into the owner's space, then adds them whole or splits them into convex pieces. AddConvex makes
 * the final shape, and SignedArea supplies the winding test both steps rely on. Changing a path
 * only marks the shape dirty.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using Vector2 = System.Numerics.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using nkast.Aether.Physics2D.Common.Decomposition;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Brothwick.Platform.Physics;

/// <summary>A polygon from a point list, concave allowed; several paths make several pieces.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    [Setting]
    private List<Vector2> _points = new() { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };

    [Setting]
    private List<List<Vector2>> _extraPaths = new();

    public IReadOnlyList<Vector2> Points => _points;

    public int PathCount => 1 + _extraPaths.Count;

    public void SetPath(int index, IEnumerable<Vector2> points)
    {
        if (index == 0)
            _points = points.ToList();
        else
        {
            // Pads skipped indices with empty paths, which AddPath later ignores: setting index 3
            // first leaves paths 1 and 2 empty.
            while (_extraPaths.Count < index)
                _extraPaths.Add(new List<Vector2>());
            _extraPaths[index - 1] = points.ToList();
        }
        MarkShapeDirty();
    }

    public IReadOnlyList<Vector2> GetPath(int index) => index == 0 ? _points : _extraPaths[index - 1];

    internal override void BuildShapes(List<AShape> shapes, Func<Vector2, Vector2> toOwner, Vector2 worldScale)
    {
        AddPath(shapes, _points, toOwner);
        foreach (var p in _extraPaths)
            AddPath(shapes, p, toOwner);
    }

    private void AddPath(List<AShape> shapes, List<Vector2> path, Func<Vector2, Vector2> toOwner)
    {
        if (path.Count < 3)
            return;
        var pts = path.Select(p => toOwner(p + Offset)).ToList();
        // A negative area means clockwise order; the convexity test and the Bayazit split expect
        // counter-clockwise points.
        if (SignedArea(pts) < 0f)
            pts.Reverse();
        var verts = new Vertices(pts.Select(p => p.ToA()));
        if (verts.IsConvex() && verts.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices)
        {
            AddConvex(shapes, pts, Density, 0f);
            return;
        }
        foreach (var piece in Triangulate.ConvexPartition(verts, TriangulationAlgorithm.Bayazit, true, 0.001f, true))
            AddConvex(shapes, piece.Select(v => v.ToN()).ToList(), Density, 0f);
    }

    internal static void AddConvex(List<AShape> shapes, List<Vector2> pts, float density, float radius)
    {
        // Drops slivers with almost no area, which the partition can produce and which cannot form
        // a valid polygon.
        if (pts.Count < 3 || MathF.Abs(SignedArea(pts)) < 1e-6f)
            return;
        // Reverses the caller's list in place, so pass a list that nothing else relies on.
        if (SignedArea(pts) < 0f)
            pts.Reverse();
        var verts = new Vertices(pts.Select(p => p.ToA()));
        var shape = new nkast.Aether.Physics2D.Collision.Shapes.PolygonShape(verts, density);
        if (radius > 0f)
            shape.Radius = radius;
        shapes.Add(shape);
    }

    /// <summary>
    /// Shoelace sum, positive for counter-clockwise order: the default unit square gives 1, and the
    /// same points reversed give -1.
    /// </summary>
    internal static float SignedArea(IReadOnlyList<Vector2> pts)
    {
        var a = 0f;
        for (var i = 0; i < pts.Count; i++)
        {
            var p = pts[i];
            var q = pts[(i + 1) % pts.Count];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a / 2f;
    }
}
