/*
 * Covers the whirling bar that carries a noodle and throws it off. NearLevel is checked alone with
 * raw angles, then a full run shows the noodle held kinematic while the bar turns and set free
 * once the time is up and the bar is near level.
 */
using Brothwick.Game.Stages.First.MotionTricks;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StageClone80Tests
{
    /// <summary>
    /// Angles are wrapped into one turn first, so 725 counts as 5 and -10 as 350. Both limits are
    /// outside: 40 and 320 give false.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(39.9f, true)]
    [InlineData(40f, false)]
    [InlineData(180f, false)]
    [InlineData(320f, false)]
    [InlineData(320.1f, true)]
    [InlineData(-10f, true)]
    [InlineData(725f, true)]
    public void TheBarLetsGoOnlyWithinFortyDegreesOfLevel(float z, bool near) =>
        Assert.Equal(near, StageClone80.NearLevel(z));

    [Fact]
    public void TheNoodleRidesTheBarUntilItsTimeIsUpThenFliesOffNearLevel()
    {
        using var world = new GameWorld(7);
        var bar = SceneObject.Create("Bar");
        var udon = StageOps.MakePlainNoodle(false, bar.Transform, new Vector3(-0.6f, 0.2f, 0f))!;
        StageOps.SetFragmentsKinematic(udon, true);
        var script = StageRig.Add<StageClone80>(SceneObject.Create("Whirl"), ("_bar", bar.Transform), ("_udon", udon), ("_maxVelocity", 300f));
        world.Frames(60 * 3 + 50);
        Assert.True(script.IsTurning);
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.True(b.IsKinematic));
        // The release waits for a suitable angle, so its frame isn't fixed; the loop allows four
        // seconds and stops at the frame the turning ends.
        for (var f = 0; f < 60 * 4 && script.IsTurning; f++)
            world.Frames(1);
        Assert.False(script.IsTurning);
        Assert.True(StageClone80.NearLevel(bar.Transform.EulerAngles.Z));
        // The bodies get one more frame before their type and speed are read.
        world.Frames(1);
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.Equal(BodyType2D.Dynamic, b.BodyType));
        Assert.True(udon.TopTip!.GetComponent<Body2D>()!.Velocity.Y > 3f, "flung upward");
    }
}
