/*
 * Checks the two static steps of a beam's bounce: FaceNormal picks a normal from the hit point,
 * and Reflect mirrors the direction on it.
 */
using Brothwick.Game.Stages.First.Beams;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Tests.First;

public class LaserObjectTests
{
    /// <summary>
    /// The normal need not have length one: (0, 5) acts as (0, 1). A zero normal leaves the
    /// direction unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f, 0f, 5f, 1f, 1f)]
    [InlineData(1f, -1f, -3f, 0f, -1f, -1f)]
    [InlineData(1f, -1f, 0f, 0f, 1f, -1f)]
    public void ABeamIsMirroredOnTheFaceItMeets(float px, float py, float nx, float ny, float rx, float ry)
    {
        var r = LaserObject.Reflect(new Vector2(px, py), new Vector2(nx, ny));
        Assert.Equal(rx, r.X, 4);
        Assert.Equal(ry, r.Y, 4);
    }

    [Theory]
    [InlineData(0.3f, 0.5f, 0f, 4f)]
    [InlineData(-1.2f, -0.5f, 0f, 4f)]
    [InlineData(2f, 0.1f, -1f, 0f)]
    [InlineData(-2f, -0.2f, -1f, 0f)]
    [InlineData(0.5f, 0.1f, 7f, 7f)]
    public void TheFaceHitDecidesTheNormal(float hx, float hy, float nx, float ny)
    {
        // Half sizes are 1 and 0.25, so (0.5, 0.1) lies inside and returns the fallback (7, 7).
        var glass = new Bounds(Vector3.Zero, new Vector3(2f, 0.5f, 0f));
        var n = LaserObject.FaceNormal(glass, new Vector2(hx, hy), new Vector2(7f, 7f));
        Assert.Equal(nx, n.X, 4);
        Assert.Equal(ny, n.Y, 4);
    }
}
