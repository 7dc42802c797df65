/*
 * Shows that bars hang weightless until a noodle tip falls into the trigger zone, and then become
 * heavy together. The bars are found through their shared parent, which is set on the script while
 * its zone is still inactive.
 */
using Brothwick.Game.Stages.First.TimedLayouts;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StageBarWithShadowTests
{
    [Fact]
    public void TheFirstTipInTheTriggerMakesEveryBarHeavy()
    {
        using var world = new GameWorld();
        var bars = SceneObject.Create("Bars");
        var floating = TestBodies.Floating(3);
        foreach (var b in floating)
            b.Transform.SetParent(bars.Transform, true);
        var zone = SceneObject.Create("Zone");
        zone.Transform.Position = new Vector3(0f, 3f, 0f);
        zone.SetActive(false);
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1f, 0.5f);
        var script = zone.AddComponent<StageBarWithShadow>();
        TestFields.Set(script, "_parrentRigid", bars);
        zone.SetActive(true);
        // Without a tip nothing may change, so the later gravity of 3 and mass of 10 can be put
        // down to the touch.
        world.Frames(5);
        Assert.All(floating, b => Assert.Equal(0f, b.GravityScale));
        var tip = SceneObject.Create("Tip(Clone)");
        // The tip's lower edge starts at 3.5, a quarter unit above the zone's top at 3.25, so it
        // has to fall in.
        tip.Transform.Position = new Vector3(0f, 3.6f, 0f);
        tip.AddComponent<Body2D>().GravityScale = 3f;
        tip.AddComponent<CircleCollider2D>().Radius = 0.1f;
        world.Frames(20);
        Assert.All(floating, b => Assert.Equal((3f, 10f), (b.GravityScale, b.Mass)));
    }
}
