/*
 * Tests PushTail on floating bodies, where one physics step turns a force into force / 60 of
 * speed. The number of bodies decides whether there is a push at all.
 */
using Brothwick.Game.Stages.First.MotionTricks;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StageWormTests
{
    [Fact]
    public void ElevenBodiesGetTheirLastFivePushedHardestAtTheEnd()
    {
        using var world = new GameWorld();
        var bodies = TestBodies.Floating(11);
        world.Frames(1);
        StageWorm.PushTail(bodies);
        world.Frames(1);
        for (var i = 0; i < 6; i++)
            Assert.Equal(Vector2.Zero, bodies[i].Velocity);
        // Bodies 6 to 10 get 20 more downward force at each step, so the last one ends at about
        // (-0.83, -2.5).
        var expectedY = new[] { -70f, -90f, -110f, -130f, -150f };
        for (var i = 6; i < 11; i++)
            Assert.InRange(Vector2.Distance(bodies[i].Velocity, new Vector2(-50f, expectedY[i - 6]) / 60f), 0f, 0.02f);
    }

    /// <summary>
    /// Ten is the largest count left alone; eleven, above, is the smallest that is pushed.
    /// </summary>
    [Fact]
    public void TenBodiesOrFewerGetNoPush()
    {
        using var world = new GameWorld();
        var bodies = TestBodies.Floating(10);
        world.Frames(1);
        StageWorm.PushTail(bodies);
        world.Frames(1);
        Assert.All(bodies, b => Assert.Equal(Vector2.Zero, b.Velocity));
    }
}
