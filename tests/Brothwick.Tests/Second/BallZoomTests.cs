/*
 * Tests how the balls of stage 184 are dealt among fixed places and when they begin to pulse. The
 * first test runs the real stage with a fixed seed. The second builds a manager by hand with a
 * single ball, the case where there is nothing to swap, and listens to the static OnZoomBegan
 * event.
 */
using Brothwick.Game.Stages.Second.Mechanics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class BallZoomTests
{
    [Fact]
    public void TheBallsAreDealtAmongTheirOwnPlacesAndEachColourStartsItsPulseOnItsOwnBeat()
    {
        using var world = new GameWorld(5);
        StageScene.Open(184);
        world.Until(() => SceneObject.Find("Field") is not null, 1f);
        world.Frames(1);
        var places = new[] { (-2.4f, 0.7f), (-1.6f, 2.5f), (-0.8f, 0.1f), (0f, 1.6f), (0.9f, 0f), (1.6f, 2.5f), (2.4f, 0.7f) };
        var balls = SceneObject.Find("Field")!.GetComponentsInChildren<BallZoomController>();
        // Sorting by X drops the question of which ball got which place. No two places share an X,
        // so the order is fully settled, and rounding to two decimals absorbs float noise.
        var after = balls.Select(b => (MathF.Round(b.Transform.Position.X, 2), MathF.Round(b.Transform.Position.Y, 2))).OrderBy(p => p.Item1).ToArray();
        Assert.Equal(places, after);
        // Blue starts swelling at once; red only after its first second.
        world.Seconds(0.5f);
        var blue = balls.First(b => b.SceneObject.Name == "Blue1").Transform.LocalScale.X;
        var red = balls.First(b => b.SceneObject.Name == "Red1").Transform.LocalScale.X;
        Assert.True(blue > 1.05f, $"blue {blue}");
        Assert.InRange(red, 0.6f, 1f);
    }

    [Fact]
    public void AManagerWithOneBallLeavesItWhereItIsAndStillSaysTheZoomBegan()
    {
        using var world = new TestWorld();
        var heard = 0;
        // The handler is attached before the manager exists, so a signal raised in its first
        // frames is still counted.
        BallZoomManager.OnZoomBegan += () => heard++;
        var manager = SceneObject.Create("Manager");
        var ball = manager.CreateChild("Ball");
        ball.Transform.Position = new Vector3(1.5f, 2f, 0f);
        ball.AddComponent<BallZoomController>();
        manager.AddComponent<BallZoomManager>();
        world.Frames(2);
        Assert.Equal(new Vector3(1.5f, 2f, 0f), ball.Transform.Position);
        Assert.Equal(1, heard);
    }
}
