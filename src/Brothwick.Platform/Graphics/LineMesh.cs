using System.Numerics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Graphics;

/// <summary>
/// Turns a polyline into triangles. Mild corners get a mitred join that shares its two vertices
/// between the segments; sharp ones end each segment square and fill the outer wedge with a
/// round fan, so no corner cracks and no mitre spikes out. Texture u runs along the line (in
/// repeats), v across it (0 on the left, 1 on the right).
/// </summary>
internal sealed class LineMesh
{
    /// <summary>Corners whose mitre would be longer than twice the half width get a round join.</summary>
    private const float MitreLimitCos = 0.5f;

    private const float ArcStep = MathF.PI / 8f;

    private readonly List<Vector2> _points = new();
    private readonly List<float> _along = new();
    private List<DrawVertex> _vertices = null!;
    private List<int> _indices = null!;
    private LineStyle _style;
    private float _total;

    /// <summary>Adds the triangles of the line through <paramref name="points"/> (in its own units) to the lists.</summary>
    public void Build(IReadOnlyList<Vector2> points, in LineStyle style, List<DrawVertex> vertices, List<int> indices)
    {
        _vertices = vertices;
        _indices = indices;
        _style = style;
        CopyDistinct(points, style.Loop);
        var n = _points.Count;
        if (n < 2 || _total <= 1e-6f)
            return;
        if (style.Loop && n < 3)
            _style = style with { Loop = false };
        if (_style.Loop)
            BuildClosed();
        else
            BuildOpen();
    }

    private void CopyDistinct(IReadOnlyList<Vector2> points, bool loop)
    {
        _points.Clear();
        _along.Clear();
        var along = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var p = points[i];
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y))
                continue;
            if (_points.Count > 0)
            {
                var step = Vector2.Distance(_points[^1], p);
                if (step < 1e-6f)
                    continue;
                along += step;
            }
            _points.Add(p);
            _along.Add(along);
        }
        if (loop && _points.Count > 2 && Vector2.Distance(_points[0], _points[^1]) < 1e-6f)
        {
            _points.RemoveAt(_points.Count - 1);
            _along.RemoveAt(_along.Count - 1);
        }
        _total = _points.Count == 0 ? 0f : _along[^1];
        if (loop && _points.Count > 2)
            _total += Vector2.Distance(_points[^1], _points[0]);
    }

    private void BuildOpen()
    {
        var n = _points.Count;
        var d0 = Vector2.Normalize(_points[1] - _points[0]);
        var (outL, outR) = SquareEnd(_points[0], d0, _along[0]);
        if (_style.RoundCaps)
            Fan(_points[0], d0, _along[0], outL, outR, Perp(d0), MathF.PI);
        for (var i = 1; i < n - 1; i++)
        {
            var (inL, inR, nextL, nextR) = Join(i, _along[i], _along[i]);
            Quad(outL, outR, inR, inL);
            (outL, outR) = (nextL, nextR);
        }
        var d1 = Vector2.Normalize(_points[n - 1] - _points[n - 2]);
        var (endL, endR) = SquareEnd(_points[n - 1], d1, _along[n - 1]);
        Quad(outL, outR, endR, endL);
        if (_style.RoundCaps)
            Fan(_points[n - 1], d1, _along[n - 1], endR, endL, -Perp(d1), MathF.PI);
    }

    private void BuildClosed()
    {
        var n = _points.Count;
        // The first corner is met twice: leaving at distance 0 and arriving at the full length.
        var (firstInL, firstInR, outL, outR) = Join(0, _total, 0f);
        for (var i = 1; i < n; i++)
        {
            var (inL, inR, nextL, nextR) = Join(i, _along[i], _along[i]);
            Quad(outL, outR, inR, inL);
            (outL, outR) = (nextL, nextR);
        }
        Quad(outL, outR, firstInR, firstInL);
    }

    /// <summary>The corner at point <paramref name="i"/>: the vertex pairs where the incoming segment ends and the outgoing one starts.</summary>
    private (int inL, int inR, int outL, int outR) Join(int i, float alongIn, float alongOut)
    {
        var n = _points.Count;
        var p = _points[i];
        var a = Vector2.Normalize(p - _points[(i - 1 + n) % n]);
        var b = Vector2.Normalize(_points[(i + 1) % n] - p);
        var na = Perp(a);
        var nb = Perp(b);
        var half = HalfWidth(alongOut);
        var sum = na + nb;
        var sumLength = sum.Length();
        if (sumLength > 1e-4f)
        {
            var mitre = sum / sumLength;
            var cosHalf = Vector2.Dot(mitre, nb);
            if (cosHalf >= MitreLimitCos)
            {
                var reach = mitre * (half / cosHalf);
                var inL = Vertex(p + reach, alongIn, 1f);
                var inR = Vertex(p - reach, alongIn, -1f);
                if (alongIn == alongOut)
                    return (inL, inR, inL, inR);
                return (inL, inR, Vertex(p + reach, alongOut, 1f), Vertex(p - reach, alongOut, -1f));
            }
        }
        var endL = Vertex(p + na * half, alongIn, 1f);
        var endR = Vertex(p - na * half, alongIn, -1f);
        var startL = Vertex(p + nb * half, alongOut, 1f);
        var startR = Vertex(p - nb * half, alongOut, -1f);
        var cross = a.X * b.Y - a.Y * b.X;
        var turn = MathF.Atan2(cross, Vector2.Dot(a, b));
        if (cross == 0f)
            turn = MathF.PI;
        // The wedge on the outer side of the corner: on the right for a left turn, on the left for a right turn.
        if (turn > 0f)
            Fan(p, b, alongOut, endR, startR, -na, turn);
        else
            Fan(p, b, alongOut, endL, startL, na, turn);
        return (endL, endR, startL, startR);
    }

    private (int left, int right) SquareEnd(Vector2 p, Vector2 direction, float along)
    {
        var n = Perp(direction) * HalfWidth(along);
        return (Vertex(p + n, along, 1f), Vertex(p - n, along, -1f));
    }

    /// <summary>Triangles from the centre over an arc that starts at <paramref name="from"/> (direction <paramref name="fromDirection"/>) and turns by <paramref name="angle"/> to <paramref name="to"/>.</summary>
    private void Fan(Vector2 centre, Vector2 tangent, float along, int from, int to, Vector2 fromDirection, float angle)
    {
        var half = HalfWidth(along);
        var c = Vertex(centre, along, 0f);
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(angle) / ArcStep));
        var normal = Perp(tangent);
        var previous = from;
        for (var k = 1; k < steps; k++)
        {
            var direction = Rotate(fromDirection, angle * k / steps);
            var next = Vertex(centre + direction * half, along + Vector2.Dot(direction, tangent) * half, Vector2.Dot(direction, normal));
            Triangle(c, previous, next);
            previous = next;
        }
        Triangle(c, previous, to);
    }

    private float HalfWidth(float along)
    {
        var t = _total > 0f ? Math.Clamp(along / _total, 0f, 1f) : 0f;
        return MathF.Max(0f, MathUtil.LerpUnclamped(_style.StartWidth, _style.EndWidth, t)) / 2f;
    }

    /// <summary>Adds a vertex; <paramref name="side"/> is +1 on the left edge, -1 on the right, 0 on the centre line.</summary>
    private int Vertex(Vector2 position, float along, float side)
    {
        var t = _total > 0f ? Math.Clamp(along / _total, 0f, 1f) : 0f;
        var color = Color.Lerp(_style.StartColor, _style.EndColor, t);
        var u = _style.RepeatLength > 0f ? along / _style.RepeatLength : t;
        _vertices.Add(new DrawVertex(position, new Vector2(u, 0.5f - side / 2f), color));
        return _vertices.Count - 1;
    }

    private void Quad(int startL, int startR, int endR, int endL)
    {
        Triangle(startL, startR, endR);
        Triangle(startL, endR, endL);
    }

    private void Triangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    private static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        var c = MathF.Cos(radians);
        var s = MathF.Sin(radians);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
