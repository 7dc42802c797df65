/*
 * Runs three timed stage scripts and checks their state just before and just after each change is
 * due. Frames pass at 60 a second, and the counts in a test add up, so each wait starts where the
 * last one ended. The worlds are seeded, which keeps the drawn choices the same on each run.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.First.Ferries;
using Brothwick.Game.Stages.First.LateShooters;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class LateStageScriptsTests
{
    [Fact]
    public void TwoCylindersStandApartAndOneIsGoneAfterTheBreakawayTime()
    {
        using var world = new GameWorld(3);
        var left = SceneObject.Create("LeftCup");
        var right = SceneObject.Create("RightCup");
        StageRig.Add<Stage240Sarn>(SceneObject.Create("Breakaway"), ("_cylinders", new List<SceneObject> { left, right }));
        world.Frames(2);
        Assert.Equal(-0.75f, left.Transform.Position.X, 3);
        Assert.Equal(0.75f, right.Transform.Position.X, 3);
        world.Frames(100);
        // 102 frames, 1.7 seconds, have passed and both cups stand; by frame 112 one must be gone.
        // Which one goes is left open.
        Assert.True(left.ActiveSelf && right.ActiveSelf);
        world.Frames(10);
        Assert.Equal(1, new[] { left, right }.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void TheCylinderIsHeldThreeSecondsAndTheWaterDrainsAfterFiveAndAHalf()
    {
        using var world = new GameWorld(3);
        var cup = SceneObject.Create("Cylinder");
        var body = cup.AddComponent<Body2D>();
        body.GravityScale = 0f;
        var water = SceneObject.Create("Flood");
        water.Transform.Position = new Vector3(0f, -4.6f, 0f);
        StageRig.Add<Stage241Sarn>(SceneObject.Create("Hold"), ("_water", water), ("_cylinder", cup));
        // 170 frames are 2.83 seconds and the next 20 make 3.17, so the two checks close in on the
        // release at three seconds.
        world.Frames(170);
        Assert.Equal(BodyConstraints2D.FreezeAll, body.Constraints);
        world.Frames(20);
        Assert.Equal(BodyConstraints2D.FreezeRotation, body.Constraints);
        world.Frames(60 * 2);
        // After 310 frames, 5.17 seconds, the water must not have moved yet.
        Assert.Equal(-4.6f, water.Transform.Position.Y, 3);
        world.Frames(60 * 7);
        Assert.Equal(Stage241Sarn.DrainY, water.Transform.Position.Y, 2);
    }

    [Fact]
    public void WithNoSaucerToPassTheFirstStopsAndDropsItsNoodle()
    {
        using var world = new GameWorld(6);
        var template = SceneObject.Create("Saucer");
        template.SetActive(false);
        template.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        // Both position fields get the same value, so the result does not depend on which one the
        // script uses.
        var skyway = StageRig.Add<StageUFOAndBar>(SceneObject.Create("Skyway"),
            ("_ufoPrefaps", template), ("_iPhonePos", new Vector3(-3.9f, 3f, 0f)), ("_iPadPos", new Vector3(-3.9f, 3f, 0f)),
            ("_timeMinDropUdon", 0), ("_timeMaxDropUdon", 1));
        // Just over one second, the longest drop time set above.
        world.Frames(70);
        var udon = SceneObject.FindFirst<Udon>()!;
        Assert.NotNull(udon.TopTip!.GetComponent<FixedJoint2D>());
        Assert.True(skyway.IsDropping);
        world.Frames(60 * 5);
        // The joint stays on the tip but is switched off, which is what lets the noodle fall.
        Assert.False(udon.TopTip!.GetComponent<FixedJoint2D>()!.Enabled);
        Assert.Single(SceneObject.FindAll<Udon>());
    }
}
