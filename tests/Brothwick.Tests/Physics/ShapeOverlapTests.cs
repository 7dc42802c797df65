/*
 * Compares ShapeOverlap.Test with the physics library's own overlap test over many random poses.
 * Make supplies a shape by name, and the theory pairs them in both orders, because an overlap
 * routine may treat its first and second shape differently. CoreGap measures how far a pair is
 * from just touching, so that poses too close to call are left out.
 */
using Brothwick.Platform.Physics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Brothwick.Tests.Physics;

/// <summary>The triggers' own overlap test agrees with the library's, whichever way round a pair comes.</summary>
public class ShapeOverlapTests
{
    private static Shape Make(string kind) =>
        kind switch
        {
            "circle" => new CircleShape(0.3f, 1f),
            "box" => new PolygonShape(PolygonTools.CreateRectangle(0.5f, 0.2f), 1f),
            _ => new EdgeShape(new AVec(-0.6f, 0f), new AVec(0.6f, 0.1f)),
        };

    [Theory]
    [InlineData("circle", "circle")]
    [InlineData("circle", "box")]
    [InlineData("box", "circle")]
    [InlineData("box", "box")]
    [InlineData("edge", "circle")]
    [InlineData("circle", "edge")]
    [InlineData("edge", "box")]
    [InlineData("box", "edge")]
    public void Agrees_with_the_library_over_many_poses(string first, string second)
    {
        var a = Make(first);
        var b = Make(second);
        // A fixed seed gives the same poses in each run, so a failure can be repeated.
        var random = new Random(7);
        var touching = 0;
        for (var i = 0; i < 2000; i++)
        {
            var xa = new Transform(new AVec(0f, 0f), (float)(random.NextDouble() * 6.3));
            // The second shape lies up to 1.2 away on each axis, near enough for both hits and
            // misses.
            var xb = new Transform(new AVec((float)(random.NextDouble() * 2.4 - 1.2), (float)(random.NextDouble() * 2.4 - 1.2)), (float)(random.NextDouble() * 6.3));
            var expected = Collision.TestOverlap(a, 0, b, 0, ref xa, ref xb);
            // Within the shapes' skin the two may round apart; a pair clearly in or out must agree.
            if (MathF.Abs(CoreGap(a, b, ref xa, ref xb) - a.Radius - b.Radius) < 0.02f)
                continue;
            Assert.Equal(expected, ShapeOverlap.Test(a, 0, ref xa, b, 0, ref xb));
            touching += expected ? 1 : 0;
        }
        // Guards against an empty agreement: the compared poses must include at least 50 touching
        // ones, and not be nearly all touching.
        Assert.InRange(touching, 50, 1950);
    }

    private static float CoreGap(Shape a, Shape b, ref Transform xa, ref Transform xb)
    {
        // Radii are left out here and subtracted by the caller: two circles of 0.3 whose centres
        // are 0.59 apart give 0.59 - 0.6 = -0.01, which is skipped.
        var input = new DistanceInput { ProxyA = new DistanceProxy(a, 0), ProxyB = new DistanceProxy(b, 0), TransformA = xa, TransformB = xb, UseRadii = false };
        Distance.ComputeDistance(out var output, out _, input);
        return output.Distance;
    }
}
