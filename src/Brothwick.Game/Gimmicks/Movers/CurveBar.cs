using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>A bar bent along a curve: a line drawn along it and a collider of the bar's thickness around that line.</summary>
public sealed class CurveBar : Component
{
    [Setting]
    private BezierCurve? _bezierCurve;

    [Setting]
    private float _colliderThickness = 0.1f;

    [Setting]
    private float _lineThicknessRate = 1f;

    [Setting]
    private float _pointInterval = 0.2f;

    protected override void OnStart() => Build();

    public void Build()
    {
        if (_bezierCurve is null || _pointInterval <= 0f)
            return;
        var centre = CentreLine();
        if (GetComponent<PolygonCollider2D>() is { } polygon)
            polygon.SetPath(0, Outline(centre));
        if (GetComponent<LineRenderer>() is { } line)
        {
            line.StartWidth = _colliderThickness * _lineThicknessRate;
            line.EndWidth = _colliderThickness * _lineThicknessRate;
            line.SetPositions(centre.Select(p => new Vector3(p, 0f)));
        }
    }

    /// <summary>n + 1 points along the curve, relative to this object.</summary>
    public List<Vector2> CentreLine()
    {
        var n = Math.Max(1, (int)(_bezierCurve!.Length / _pointInterval));
        var origin = Transform.Position;
        var points = new List<Vector2>(n + 1);
        for (var j = 0; j <= n; j++)
        {
            var p = _bezierCurve.GetPointAt((float)j / n) - origin;
            points.Add(new Vector2(p.X, p.Y));
        }
        return points;
    }

    /// <summary>One side from the start to the end, the other side back.</summary>
    public List<Vector2> Outline(IReadOnlyList<Vector2> centre)
    {
        var n = centre.Count - 1;
        var outline = new List<Vector2>(2 * n + 4);
        for (var k = -1; k <= n; k++)
            outline.Add(EdgeVertex(centre, k, 1f));
        for (var k = n; k >= -1; k--)
            outline.Add(EdgeVertex(centre, k, -1f));
        return outline;
    }

    // The offset is taken square to the segment's own direction, so the outline never crosses
    // itself where the curve turns downward.
    private Vector2 EdgeVertex(IReadOnlyList<Vector2> centre, int k, float side)
    {
        var ia = Math.Max(k - 1, 0);
        var a = centre[ia];
        var b = centre[ia + 1];
        var basePoint = k == -1 ? a : b;
        var d = b - a;
        if (d.Length() < 1e-15f)
            d = Vector2.UnitX;
        d = Vector2.Normalize(d);
        var right = new Vector2(d.Y, -d.X);
        return basePoint + side * right * (_colliderThickness / 2f);
    }
}
