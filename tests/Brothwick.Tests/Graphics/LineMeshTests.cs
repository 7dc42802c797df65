/*
 * Checks the triangles that LineMesh makes from a list of points and a LineStyle. Build runs a new
 * mesh into empty lists, and the tests then look either at the vertices themselves or at the area
 * they cover. For the area checks, Covered tries a point against the indexed triangles through
 * InTriangle, while DistanceToPolyline tells how far that point lies from the ideal line.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Tests.Graphics;

public sealed class LineMeshTests
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1f, 3f)]
    [InlineData(0.4f, 0f)]
    public void WidthRunsFromStartToEndAlongTheLength(float start, float end)
    {
        var (vertices, _) = Build(new[] { new Vector2(0f, 0f), new Vector2(5f, 0f), new Vector2(10f, 0f) }, new LineStyle(start, end, Color.White, Color.White, false, false, 0f));

        // Three points give six vertices, one on each side of the line at each point.
        Assert.Equal(6, vertices.Count);
        foreach (var v in vertices)
        {
            // A vertex lies half the local width from the axis: for widths 1 to 3, X = 5 has width
            // 2, so Y is 1 or -1.
            var expected = MathUtil.Lerp(start, end, v.Position.X / 10f) / 2f;
            Assert.Equal(expected, MathF.Abs(v.Position.Y), 4);
        }
        Assert.Equal(new[] { 0f, 5f, 10f }, vertices.Select(v => v.Position.X).Distinct().Order().ToArray());
    }

    [Fact]
    public void ColourAndTextureRunAlongTheLine()
    {
        var (vertices, _) = Build(new[] { new Vector2(0f, 0f), new Vector2(4f, 0f) }, new LineStyle(1f, 1f, Color.Black, Color.White, false, false, 2f));

        var end = vertices.Where(v => v.Position.X == 4f).ToArray();
        Assert.All(end, v => Assert.Equal(Color.White, v.Color));
        Assert.All(end, v => Assert.Equal(2f, v.Uv.X, 4));
        Assert.Equal(new[] { 0f, 1f }, end.Select(v => v.Uv.Y).Order().ToArray());
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(-90f)]
    [InlineData(135f)]
    [InlineData(-160f)]
    [InlineData(179f)]
    [InlineData(180f)]
    public void SharpAndMildCornersLeaveNoGap(float turnDegrees)
    {
        var turn = turnDegrees * MathF.PI / 180f;
        // The second side leaves (4, 0) at the given turn from the first, so 180 degrees folds it
        // straight back over the first side.
        var points = new[] { new Vector2(0f, 0f), new Vector2(4f, 0f), new Vector2(4f, 0f) + 4f * new Vector2(MathF.Cos(turn), MathF.Sin(turn)) };
        var (vertices, indices) = Build(points, new LineStyle(1f, 1f, Color.White, Color.White, false, true, 0f));

        // The width is 1, so points nearer than 0.48 must be covered and points farther than 1.02
        // must not. The band between goes unchecked, because the outside of a corner may reach
        // past 0.5.
        for (var x = -1f; x <= 9f; x += 0.04f)
            for (var y = -5f; y <= 5f; y += 0.04f)
            {
                var p = new Vector2(x, y);
                var d = DistanceToPolyline(p, points);
                if (d < 0.48f)
                    Assert.True(Covered(p, vertices, indices), $"gap at {p} ({d:F3} from the line)");
                else if (d > 1.02f)
                    Assert.False(Covered(p, vertices, indices), $"spike at {p} ({d:F3} from the line)");
            }
    }

    [Fact]
    public void RoundCapsReachHalfTheWidthPastTheEnds()
    {
        var points = new[] { new Vector2(0f, 0f), new Vector2(3f, 0f) };
        var (square, squareIndices) = Build(points, new LineStyle(1f, 1f, Color.White, Color.White, false, false, 0f));
        var (round, roundIndices) = Build(points, new LineStyle(1f, 1f, Color.White, Color.White, false, true, 0f));

        Assert.False(Covered(new Vector2(-0.4f, 0f), square, squareIndices));
        Assert.True(Covered(new Vector2(-0.45f, 0f), round, roundIndices));
        Assert.True(Covered(new Vector2(3.45f, 0f), round, roundIndices));
        Assert.False(Covered(new Vector2(3.55f, 0f), round, roundIndices));
    }

    [Fact]
    public void LoopClosesItsLastSideWithoutCaps()
    {
        var square = new[] { new Vector2(0f, 0f), new Vector2(2f, 0f), new Vector2(2f, 2f), new Vector2(0f, 2f) };
        var (vertices, indices) = Build(square, new LineStyle(0.2f, 0.2f, Color.White, Color.White, true, true, 0f));

        Assert.True(Covered(new Vector2(0f, 1f), vertices, indices));
        // This point is about 0.127 from the corner, beyond the half width of 0.1, so the corner
        // must be filled further out than a round join would reach.
        Assert.True(Covered(new Vector2(-0.09f, -0.09f), vertices, indices));
        Assert.False(Covered(new Vector2(1f, 1f), vertices, indices));
    }

    [Fact]
    public void FewerThanTwoDistinctPointsDrawNothing()
    {
        // The repeated point and the NaN point leave one usable position, which gives no direction
        // to draw along.
        var (vertices, indices) = Build(new[] { new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(float.NaN, 0f) }, new LineStyle(1f, 1f, Color.White, Color.White, false, true, 0f));

        Assert.Empty(vertices);
        Assert.Empty(indices);
    }

    private static (List<DrawVertex> vertices, List<int> indices) Build(Vector2[] points, LineStyle style)
    {
        var vertices = new List<DrawVertex>();
        var indices = new List<int>();
        new LineMesh().Build(points, style, vertices, indices);
        return (vertices, indices);
    }

    private static bool Covered(Vector2 p, List<DrawVertex> vertices, List<int> indices)
    {
        for (var i = 0; i < indices.Count; i += 3)
            if (InTriangle(p, vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position))
                return true;
        return false;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        // Side is positive on one side of the line from a to b and negative on the other. Mixed
        // signs mean outside, so either winding is accepted, and e lets points on a shared edge
        // count as covered.
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        var d1 = Side(p, a, b);
        var d2 = Side(p, b, c);
        var d3 = Side(p, c, a);
        const float e = 1e-5f;
        var negative = d1 < -e || d2 < -e || d3 < -e;
        var positive = d1 > e || d2 > e || d3 > e;
        return !(negative && positive);
    }

    private static float DistanceToPolyline(Vector2 p, Vector2[] points)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var a = points[i];
            var ab = points[i + 1] - a;
            // Clamping t keeps the nearest point on the segment. Neighbouring points must differ,
            // or the division is 0 / 0 and the distance becomes NaN.
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
        }
        return best;
    }
}
