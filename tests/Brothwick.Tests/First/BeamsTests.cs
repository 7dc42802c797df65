/*
 * Follows the drawing beam through one full round: a pause, the pencil drawing the line, the
 * noodle's spawner switched on, and the eraser taking the line back. Drawing builds the objects by
 * hand and gives them to DrawLineController, whose IsDrawing and IsErasing tell the phase. The
 * tests step through frames and compare line, collider and tools at each stage.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Stages.First.Beams;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class BeamsTests
{
    private static (DrawLineController script, LineRenderer line, EdgeCollider2D edge, SceneObject pencil, SceneObject eraser, SceneObject spawner) Drawing()
    {
        var root = SceneObject.Create("Drawing");
        var line = root.AddComponent<LineRenderer>();
        var edge = root.AddComponent<EdgeCollider2D>();
        var points = new List<SceneObject>();
        // The points form a shallow dip, so a curve and not just a level line is drawn.
        foreach (var (x, y) in new[] { (-2f, 1f), (0f, 0.5f), (2f, 1f) })
        {
            var p = root.CreateChild("GameObject");
            p.Transform.Position = new Vector3(x, y, 0f);
            points.Add(p);
        }
        var pencil = SceneObject.Create("Pencil");
        var eraser = SceneObject.Create("Eraser");
        eraser.AddComponent<SpriteRenderer>();
        // Eraser and spawner start inactive, so finding them active later proves that the script
        // switched them on.
        eraser.SetActive(false);
        var spawner = SceneObject.Create("Spawner");
        spawner.SetActive(false);
        var spawn = spawner.AddComponent<UdonSpawn>();
        var script = StageRig.Add<DrawLineController>(root, ("_listPoints", points), ("_pencil", pencil), ("_eraser", eraser), ("_lineRenderer", line), ("_udonSpawn", spawn));
        return (script, line, edge, pencil, eraser, spawner);
    }

    [Fact]
    public void ThePencilDrawsALineTheColliderLiesJustAboveThenTheNoodleComesAndTheEraserTakesItBack()
    {
        using var world = new GameWorld(3);
        var (script, line, edge, pencil, eraser, spawner) = Drawing();
        // The frame counts add up: nothing at 30, drawing at 90 and 150, finished at 220, erasing
        // at 320, and done at 520.
        world.Frames(30);
        Assert.False(pencil.ActiveSelf);
        Assert.Equal(0, line.PositionCount);
        world.Frames(60);
        Assert.True(script.IsDrawing);
        Assert.True(pencil.ActiveSelf);
        world.Frames(60);
        Assert.True(line.PositionCount > 40, $"{line.PositionCount} points drawn");
        Assert.Equal(line.PositionCount, edge.PointCount);
        for (var i = 0; i < line.PositionCount; i++)
        {
            Assert.Equal(line.GetPosition(i).X, edge.Points[i].X, 4);
            // The collider copies the line point by point, 0.05 higher, so what lands on it rests
            // just above the drawn stroke.
            Assert.Equal(line.GetPosition(i).Y + 0.05f, edge.Points[i].Y, 4);
        }
        Assert.False(spawner.ActiveSelf);
        world.Frames(70);
        Assert.False(script.IsDrawing);
        Assert.False(pencil.ActiveSelf);
        Assert.True(spawner.ActiveSelf);
        var drawn = line.PositionCount;
        world.Frames(100);
        Assert.True(eraser.ActiveSelf);
        Assert.True(line.PositionCount < drawn);
        world.Frames(200);
        Assert.False(script.IsErasing);
        // Erasing stops with one or two points left instead of an empty line, and the eraser has
        // faded out by then.
        Assert.InRange(line.PositionCount, 1, 2);
        Assert.Equal(0f, eraser.GetComponent<SpriteRenderer>()!.Color.A, 2);
    }

    [Fact]
    public void TheEraserFollowsTheLinesShrinkingEnd()
    {
        using var world = new GameWorld(5);
        var (script, line, _, _, eraser, _) = Drawing();
        // Waits for the phase itself and not a fixed time; 600 frames is the limit that keeps a
        // script that never erases from looping forever.
        for (var f = 0; f < 600 && !script.IsErasing; f++)
            world.Frames(1);
        world.Frames(10);
        // The line is shortened from its last point, so that is where the eraser must stand.
        var end = line.GetPosition(line.PositionCount - 1);
        Assert.Equal(end, eraser.Transform.Position);
    }
}
