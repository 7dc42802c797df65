/*
 * Tests the sudden spin given to a noodle, first as a direct call to Spin on four floating bodies
 * and then as a component that waits for a noodle to appear. The second test brackets the moment
 * of the kick between two frame counts.
 */
using Brothwick.Game.Stages.First.MotionTricks;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StageUdonRotateTests
{
    [Fact]
    public void TheEndsArePushedApartAndEveryBodyLifted()
    {
        using var world = new GameWorld();
        var bodies = TestBodies.Floating(4, 1.5f);
        world.Frames(1);
        StageUdonRotate.Spin(bodies);
        world.Frames(1);
        // A force of 1000 over one step of 1/60 second gives about 16.67. The first body gets it
        // to the right as well, the last to the left, and those between only upward.
        var lift = 1000f / 60f;
        Assert.InRange(Vector2.Distance(new Vector2(lift, lift), bodies[0].Velocity), 0f, 0.01f);
        Assert.InRange(Vector2.Distance(new Vector2(0f, lift), bodies[1].Velocity), 0f, 0.01f);
        Assert.InRange(Vector2.Distance(new Vector2(-lift, lift), bodies[3].Velocity), 0f, 0.01f);
    }

    [Fact]
    public void TheKickComesJustUnderASecondAfterTheNoodleAppears()
    {
        using var world = new GameWorld();
        SceneObject.Create("Whirl").AddComponent<StageUdonRotate>();
        world.Frames(10);
        var udon = StageOps.MakePlainNoodle(false, null, new Vector3(0f, 0f, 0f))!;
        var tips = udon.GetComponentsInChildren<Body2D>();
        // With gravity off, any speed seen later comes from the kick.
        foreach (var t in tips)
            t.GravityScale = 0f;
        // Still at rest 54 frames after the noodle appears and moving at 60, so the kick falls
        // between 0.9 and 1 second.
        world.Frames(54);
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.Equal(0f, b.Velocity.Y, 3));
        world.Frames(6);
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.True(b.Velocity.Y > 10f));
    }
}
