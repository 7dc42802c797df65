using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Physics;

public class EffectorTests
{
    private static SceneObject Zone(Vector3 at)
    {
        var zone = SceneObject.Create("Zone");
        zone.Transform.Position = at;
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(6, 2);
        box.IsTrigger = true;
        box.UsedByEffector = true;
        return zone;
    }

    private static Body2D Ball(Vector3 at)
    {
        var o = SceneObject.Create("Ball");
        o.Transform.Position = at;
        o.AddComponent<CircleCollider2D>().Radius = 0.1f;
        return o.AddComponent<Body2D>();
    }

    [Fact]
    public void AWindZonePushesWhatIsInsideIt()
    {
        using var world = new TestWorld();
        var zone = Zone(Vector3.Zero);
        var wind = zone.AddComponent<AreaEffector2D>();
        wind.ForceMagnitude = 20f;
        var ball = Ball(new Vector3(0, 0.5f, 0));
        ball.GravityScale = 0f;
        world.Frames(30);
        Assert.True(ball.Velocity.X > 5f, $"velocity {ball.Velocity}");
    }

    [Fact]
    public void WaterHoldsABodyUpAndItsFlowCarriesItAlong()
    {
        using var world = new TestWorld();
        var zone = Zone(Vector3.Zero);
        var water = zone.AddComponent<BuoyancyEffector2D>();
        water.FlowMagnitude = 4f;
        var ball = Ball(new Vector3(-2, 0, 0));
        world.Frames(120);
        Assert.True(ball.Transform.Position.Y > -1f, $"sank to {ball.Transform.Position}");
        Assert.True(ball.Transform.Position.X > -1.5f, $"stayed at {ball.Transform.Position}");
    }
}
