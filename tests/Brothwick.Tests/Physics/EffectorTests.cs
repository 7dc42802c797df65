/*
 * Checks that area, buoyancy and surface effectors move bodies through the colliders they share an
 * object with. Zone builds a trigger box marked for effector use and Ball a small round body; each
 * test adds its effector, runs a TestWorld for a while and reads the ball's velocity or position.
 * The belt uses a solid box instead, since the ball has to rest on it.
 */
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
        // Centred on the given point, so a zone at the origin covers x from -3 to 3 and y from -1
        // to 1.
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
        // Without gravity the wind is left as the cause of the motion.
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
        // The zone's lower edge is at -1, so a ball above it has been held up rather than dropped
        // through.
        Assert.True(ball.Transform.Position.Y > -1f, $"sank to {ball.Transform.Position}");
        Assert.True(ball.Transform.Position.X > -1.5f, $"stayed at {ball.Transform.Position}");
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void ABeltsForceScaleSetsHowHardItCarries(float forceScale, bool carried)
    {
        using var world = new TestWorld();
        var belt = SceneObject.Create("Belt");
        var box = belt.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(6, 0.4f);
        box.UsedByEffector = true;
        var surface = belt.AddComponent<SurfaceEffector2D>();
        surface.Speed = 2f;
        surface.ForceScale = forceScale;
        // The belt's top is at 0.2 and the ball's radius is 0.1, so it starts 0.01 above the
        // surface.
        var ball = Ball(new Vector3(0, 0.31f, 0));
        world.Frames(60);
        // A ball rolls as it is carried, so it never reaches the belt's own speed.
        if (carried)
            Assert.True(ball.Velocity.X > 0.3f, $"velocity {ball.Velocity}");
        else
            Assert.InRange(ball.Velocity.X, -0.05f, 0.05f);
    }
}
