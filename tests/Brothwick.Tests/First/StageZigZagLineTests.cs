/*
 * Compares the two kinds of contact with the zigzag line. DropTipOn lets a one-tip noodle fall on
 * a line whose collider is either a trigger or solid, and returns the noodle and the bar to be
 * woken. Both contacts wake the bar, but only the solid one removes the noodle.
 */
using Brothwick.Game.Stages.First.MotionTricks;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StageZigZagLineTests
{
    private static (SceneObject noodle, SceneObject bar) DropTipOn(GameWorld world, bool trigger)
    {
        var bar = SceneObject.Create("Bar");
        // The bar starts inactive, so finding it active later proves the contact took place.
        bar.SetActive(false);
        var host = SceneObject.Create("Line");
        host.AddComponent<BoxCollider2D>().IsTrigger = trigger;
        StageRig.Add<StageZigZagLine>(host, ("_listBar", new List<SceneObject> { bar }));
        var noodle = SceneObject.Create("Udon");
        var tip = SceneObject.Create("Tip");
        // The tip hangs under a parent because the tests look at the parent: a solid hit must
        // remove the whole noodle, not just the tip that struck.
        tip.Transform.SetParent(noodle.Transform, false);
        tip.Transform.Position = new Vector3(0f, 0.8f, 0f);
        tip.AddComponent<Body2D>();
        tip.AddComponent<CircleCollider2D>().Radius = 0.1f;
        world.Frames(30);
        return (noodle, bar);
    }

    [Fact]
    public void ATipCrossingTheTriggerWakesTheBarsAndLeavesTheNoodle()
    {
        using var world = new GameWorld();
        var (noodle, bar) = DropTipOn(world, trigger: true);
        Assert.True(bar.ActiveSelf);
        Assert.True(noodle.Exists());
    }

    [Fact]
    public void ATipStrikingTheSolidPartTakesItsNoodleAwayAndStillWakesTheBars()
    {
        using var world = new GameWorld();
        var (noodle, bar) = DropTipOn(world, trigger: false);
        Assert.True(bar.ActiveSelf);
        Assert.False(noodle.Exists());
    }
}
