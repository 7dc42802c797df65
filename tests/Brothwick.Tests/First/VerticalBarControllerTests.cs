/*
 * Drives a VerticalBarController on a plank with small falling bodies and watches the door it
 * controls. Build places the door and the plank and hands the door to the controller; DropTip
 * releases a tagged body just above the plank. The tests then run the world and compare the door's
 * resting place with the controller's LimitX.
 */
using Brothwick.Game.Stages.First.Controllers;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class VerticalBarControllerTests
{
    private static (Body2D door, VerticalBarController controller) Build(float doorX)
    {
        var door = SceneObject.Create("Door");
        door.Transform.Position = new Vector3(doorX, 0f, 0f);
        var body = door.AddComponent<Body2D>();
        body.GravityScale = 0f;
        body.Mass = 1000f;
        door.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 2f);
        var plank = SceneObject.Create("Plank");
        plank.Transform.Position = new Vector3(3f, 2f, 0f);
        plank.SetActive(false);
        plank.AddComponent<BoxCollider2D>().Size = new Vector2(1.5f, 0.2f);
        var controller = plank.AddComponent<VerticalBarController>();
        // Set while the plank is still inactive, so the controller has its door when it is
        // activated.
        TestFields.Set(controller, "_verticalBar", door);
        plank.SetActive(true);
        return (body, controller);
    }

    private static void DropTip(string tag, float x = 3f)
    {
        var tip = SceneObject.Create("Tip");
        tip.Tag = tag;
        tip.Transform.Position = new Vector3(x, 2.6f, 0f);
        tip.AddComponent<Body2D>().GravityScale = 3f;
        tip.AddComponent<CircleCollider2D>().Radius = 0.1f;
    }

    [Fact]
    public void TheDoorWaitsUntilANoodleTouchesThenSlidesInAndStopsAtTheDrawnPoint()
    {
        using var world = new GameWorld(5);
        var (door, controller) = Build(-5f);
        DropTip("Untagged");
        world.Frames(40);
        Assert.Equal(-5f, door.Position.X, 3);
        // Still over the plank, which spans 2.25 to 3.75, but beside the untagged tip lying at 3.
        DropTip("Udon", 3.5f);
        world.Frames(60);
        Assert.InRange(controller.LimitX, -2f, -0.5f);
        // The door stops on the first step at or past the point, so at 18 units a second it may
        // overshoot by up to one step, 0.3.
        Assert.InRange(door.Position.X - controller.LimitX, 0f, 18f / 60f + 0.01f);
        Assert.True(door.IsKinematic);
        Assert.Equal(Vector2.Zero, door.Velocity);
    }

    [Fact]
    public void ADoorAlreadyPastThePointStopsAtOnce()
    {
        using var world = new GameWorld();
        var (door, _) = Build(0f);
        DropTip("Udon");
        world.Frames(40);
        Assert.Equal(0f, door.Position.X, 3);
        Assert.True(door.IsKinematic);
    }
}
