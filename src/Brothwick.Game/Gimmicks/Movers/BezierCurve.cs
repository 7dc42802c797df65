namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>
/// A cubic curve through four control points set in the scene (local to its object); it tells its
/// length and the point a fraction of the way along it, measured by length.
/// </summary>
public sealed class BezierCurve : Component
{
    private const int Samples = 64;

    [Setting]
    private Vector2[] _points = { Vector2.Zero, new(0.33f, 0f), new(0.66f, 0f), new(1f, 0f) };

    private float[]? _lengths;

    public float Length
    {
        get
        {
            var table = Lengths();
            return table[^1];
        }
    }

    public void SetPoints(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        _points = new[] { p0, p1, p2, p3 };
        _lengths = null;
    }

    /// <summary>The world point at fraction <paramref name="t"/> of the curve's length.</summary>
    public Vector3 GetPointAt(float t)
    {
        var table = Lengths();
        var target = Math.Clamp(t, 0f, 1f) * table[^1];
        var i = 1;
        while (i < Samples && table[i] < target)
            i++;
        var span = table[i] - table[i - 1];
        var f = span <= 0f ? 0f : (target - table[i - 1]) / span;
        var u = (i - 1 + f) / Samples;
        var local = Evaluate(u);
        return Transform.TransformPoint(new Vector3(local, 0f));
    }

    private float[] Lengths()
    {
        if (_lengths is not null)
            return _lengths;
        var table = new float[Samples + 1];
        var previous = WorldAt(0f);
        for (var i = 1; i <= Samples; i++)
        {
            var p = WorldAt((float)i / Samples);
            table[i] = table[i - 1] + Vector2.Distance(previous, p);
            previous = p;
        }
        _lengths = table;
        return table;
    }

    private Vector2 WorldAt(float u)
    {
        var w = Transform.TransformPoint(new Vector3(Evaluate(u), 0f));
        return new Vector2(w.X, w.Y);
    }

    private Vector2 Evaluate(float u)
    {
        var v = 1f - u;
        return v * v * v * _points[0] + 3f * v * v * u * _points[1] + 3f * v * u * u * _points[2] + u * u * u * _points[3];
    }
}
