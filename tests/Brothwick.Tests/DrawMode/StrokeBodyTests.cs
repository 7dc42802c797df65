/*
 * Tests drawn lines as physical bodies, with regard to fast noodles and to frame time. Stroke
 * builds the line straight from its template, without finger or pencil, so a test decides the
 * exact points. The shape comes from Flat or a zigzag, and world.Frames then runs the physics.
 */
using System.Diagnostics;
using Brothwick.Game.DrawMode.Noodle;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.DrawMode;

public class StrokeBodyTests
{
    /// <summary>A stroke made from the real template, lying on the table, drawn through the given points.</summary>
    private static LineObject Stroke(DrawWorld world, IEnumerable<Vector2> points)
    {
        var template = Assets.Load<SceneObject>("Penmaru/Prefab/Line")!;
        var obj = SceneObject.Instantiate(template);
        obj.SetActive(true);
        world.Frames(1);
        var line = obj.GetComponent<LineObject>()!;
        foreach (var p in points)
            line.DrawStep(new Vector3(p, 0f));
        // Turns the finished line into a body, so it has to come after the last point.
        line.ActiveLine();
        return line;
    }

    /// <summary>
    /// Spreads the points evenly with both ends included: 60 points over 5 units lie about 0.085
    /// apart. The division by count - 1 requires at least two points.
    /// </summary>
    private static IEnumerable<Vector2> Flat(float y, float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => new Vector2(from + (to - from) * i / (count - 1), y));

    [Theory]
    [InlineData(20f)]
    [InlineData(30f)]
    [InlineData(36f)]
    [InlineData(40f)]
    [InlineData(45f)]
    public void AFastNoodleNeverPassesThroughADrawnLine(float speed)
    {
        using var world = new DrawWorld(2);
        var stroke = Stroke(world, Flat(-4.9f, -2.5f, 2.5f, 60));
        // Lets the stroke come to rest on the table before the noodle is fired at it.
        world.Frames(30);
        float lineY;
        var udon = SceneObject.Instantiate(Assets.Load<SceneObject>(PMRUdonSpawn.TemplatePath)!, new Vector3(-0.7f, 0f, 0f), Quaternion.Identity);
        udon.GetComponent<PMRUdon>()!.Init(false, false, 1.4f, false, 0);
        world.Frames(1);
        // Each body of the noodle gets the speed, so it moves as a whole. At 45 units a second it
        // covers 0.75 units in a sixtieth of a second, far more than the thickness of a line.
        foreach (var body in udon.GetComponentsInChildren<Body2D>())
            body.Velocity = new Vector2(0f, -speed);
        world.Frames(60);
        // The line can be pushed by the hit, so its height is measured afterwards, as the average
        // of its points.
        lineY = Enumerable.Range(0, stroke.myLineRender!.PositionCount).Average(i => stroke.myLineRender.WorldPoint(i).Y);
        var lowest = udon.GetComponentsInChildren<Body2D>().Min(b => b.Transform.Position.Y);
        Assert.True(lowest > lineY, $"a tip went through the line: {lowest} under {lineY}");
    }

    [Fact]
    public void AStrokeOfThreeHundredPointsKeepsSixtyFramesASecond()
    {
        using var world = new DrawWorld(2);
        // A zigzag of 300 points, about 0.05 apart, falling onto the table and the slab.
        var points = Enumerable.Range(0, 300).Select(i => new Vector2(-2.6f + i * 0.016f, 1.5f + 0.04f * (i % 2)));
        var stroke = Stroke(world, points);
        // Each point carries its own circle collider, which is what makes a long stroke costly.
        Assert.Equal(300, stroke.GetComponentsInChildren<CircleCollider2D>().Length);
        // Ten frames run before the watch starts, which keeps the work of the first frames out of
        // the average. The limit is 1000 / 60, about 16.7 ms a frame.
        world.Frames(10);
        var watch = Stopwatch.StartNew();
        world.Frames(120);
        var perFrame = watch.Elapsed.TotalMilliseconds / 120;
        Assert.True(perFrame < 1000.0 / 60.0, $"{perFrame:0.0} ms a frame");
    }
}
