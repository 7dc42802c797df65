/*
 * Tests components that alter noodles, props or spawners during play: stiffening, freezing, tip
 * counting, downdraught, item shift, redraw scale, removal and sliding release. Many tests build
 * an object with Rig.Asleep, add components and settings while it sleeps, then call Wake so that
 * start-up code sees them filled. After that they step frames and read bodies, joints or active
 * flags. Whether a noodle exists before or after its adjuster has run is often the very case under
 * test, so the order of creation, Wake and Frames matters.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Game.Gimmicks.Adjusters;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Gimmicks;

public class AdjusterTests
{
    [Fact]
    public void AStiffNoodleLosesItsSpringsAndItsHingesLockEvenWhenItComesLater()
    {
        using var world = new GameWorld();
        var spawner = SceneObject.Create("Spawner");
        Rig.Asleep("Stiff").Wake().AddComponent<KataiController>().With("_spawnNoodleObj", spawner);
        // Three frames pass with an empty spawner, so the controller has to notice a noodle that
        // arrives later instead of searching once at the start.
        world.Frames(3);
        var udon = Rig.Noodle(new Vector3(0, 3, 0), 0f, parent: spawner.Transform);
        world.Frames(2);
        Assert.Empty(udon.GetComponentsInChildren<SpringJoint2D>());
        // Limits of 0 and 0 leave a hinge no angle to turn through, which is what makes the noodle
        // stiff.
        Assert.All(udon.GetComponentsInChildren<HingeJoint2D>(), h => Assert.Equal(new JointAngleLimits2D(0, 0), h.Limits));
    }

    [Fact]
    public void AStiffNoodlesPartsAreHeldToTwoHundredUnitsASecond()
    {
        using var world = new GameWorld();
        var spawner = SceneObject.Create("Spawner");
        Rig.Asleep("Stiff").Wake().AddComponent<KataiController>().With("_spawnNoodleObj", spawner).With("_isFreeze", true);
        var udon = Rig.Noodle(new Vector3(0, 3, 0), 0f, parent: spawner.Transform);
        world.Frames(1);
        // The velocity (300, 400) has length 500, so every tip starts well above the cap of 200.
        foreach (var tip in udon.Tips())
            tip.Velocity = new Vector2(300f, 400f);
        world.Frames(1);
        Assert.All(udon.Tips(), t => Assert.True(t.Velocity.Length() <= 200.5f, $"speed {t.Velocity.Length()}"));
        // With _isFreeze set the springs stay, unlike in the test above where they are removed.
        Assert.NotEmpty(udon.GetComponentsInChildren<SpringJoint2D>());
    }

    [Fact]
    public void AFrozenNoodleWaitsItsTimeUnlessPausedThenFallsAsANoodle()
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("Frozen", new Vector3(0, 2, 0));
        var tip = obj.CreateChild("Tip");
        tip.AddComponent<Body2D>();
        tip.AddComponent<CircleCollider2D>().Radius = 0.1f;
        // Equal minimum and maximum turn the random wait into exactly one second.
        var solid = obj.AddComponent<SolidifyUdon>().With("_solidifyTimeMin", 1f).With("_solidifyTimeMax", 1f);
        obj.Wake();
        Assert.Equal(BodyType2D.Kinematic, tip.GetComponent<Body2D>()!.BodyType);
        world.Frames(2);
        solid.Pause();
        // The remaining time is read after Pause. The 60 frames that follow last the whole second,
        // so a timer that still ran would have reached zero.
        var before = solid.SolidifyTime;
        world.Frames(60);
        Assert.Equal(before, solid.SolidifyTime);
        solid.Resume();
        // Two frames were spent before the pause, so 70 more cover the rest of the second with
        // room to spare.
        world.Frames(70);
        Assert.Equal(0f, solid.SolidifyTime);
        // The object was built without an Udon, so finding one shows that the thaw added it.
        Assert.NotNull(obj.GetComponent<Udon>());
        Assert.Equal(BodyType2D.Dynamic, tip.GetComponent<Body2D>()!.BodyType);
    }

    [Fact]
    public void ATipCountIsSetForAPlacedNoodleAndForAFrozenOneOnceItThaws()
    {
        using var world = new GameWorld();
        var placed = Rig.Asleep("Placed");
        placed.AddComponent<Udon>();
        for (var i = 0; i < 3; i++)
            placed.CreateChild("Tip" + i).AddComponent<UdonFragment>();
        // This fragment is not named as a tip and must be left out: the count is 3, not 4.
        placed.CreateChild("SetDisplayType").AddComponent<UdonFragment>();
        placed.AddComponent<AutoSetGoalTipNum>();
        placed.Wake();
        Assert.Equal(3, placed.GetComponent<Udon>()!.NotGoalTipNum);

        var frozen = Rig.Asleep("Frozen");
        // Lower-case names here and capitals above show that both spellings count as tips.
        for (var i = 0; i < 4; i++)
            frozen.CreateChild("tip" + i).AddComponent<UdonFragment>();
        frozen.AddComponent<SolidifyUdon>().With("_solidifyTimeMin", 0.5f).With("_solidifyTimeMax", 0.5f);
        var counter = frozen.AddComponent<AutoSetGoalTipNum>();
        frozen.Wake();
        // No Udon exists yet to receive the number, so the counter must wait for the thaw. That
        // comes after 0.5 s, or 30 frames, well within the 60 below.
        Assert.False(counter.IsSet);
        world.Frames(60);
        Assert.True(counter.IsSet);
        Assert.Equal(4, frozen.GetComponent<Udon>()!.NotGoalTipNum);
    }

    [Fact]
    public void EachTipCrossingADowndraughtPushesTheWholeNoodleOnEntryAndOnExit()
    {
        using var world = new GameWorld();
        var band = SceneObject.Create("Band");
        band.Transform.Position = new Vector3(0, 0, 0);
        var trigger = band.AddComponent<BoxCollider2D>();
        trigger.Size = new Vector2(4f, 0.4f);
        trigger.IsTrigger = true;
        band.AddComponent<LocalGravity>().With("_forceValue", -30f);
        var udon = Rig.Noodle(new Vector3(-0.7f, 1f, 0), 0f);
        world.Frames(1);
        // Without gravity, only the band can change the speed of −3 given next.
        foreach (var t in udon.Tips())
            t.GravityScale = 0f;
        foreach (var t in udon.Tips())
            t.Velocity = new Vector2(0, -3f);
        // At 3 units a second or faster, 90 frames carry the tips at least 4.5 units down, from
        // height 1 to far below the band's lower edge at −0.2.
        world.Frames(90);
        // 14 tips in, 14 out, each pushing all 14 tips by −30 for one step: far faster than −3.
        Assert.All(udon.Tips(), t => Assert.True(t.Velocity.Y < -3f - 10f, $"vy {t.Velocity.Y}"));
    }

    [Fact]
    public void TheBigItemShiftsAPropOnceAndNeverInTheDrawingMode()
    {
        using var world = new GameWorld();
        var prop = Rig.Asleep("Prop", new Vector3(1, 1, 0));
        prop.AddComponent<FixBigItem>().With("_offsetWhenscale", new Vector2(0.5f, -0.25f));
        prop.Wake();
        Assert.Equal(new Vector3(1, 1, 0), prop.Transform.Position);
        ShopHub.RaiseUseBigItem();
        // The second call must change nothing. One shift gives 1 + 0.5 = 1.5 and 1 − 0.25 = 0.75,
        // while two would give 2 and 0.5.
        ShopHub.RaiseUseBigItem();
        Assert.Equal(new Vector3(1.5f, 0.75f, 0), prop.Transform.Position);

        // The mode is static state and is set before the second prop wakes, so it holds both at
        // start-up and when the item is used.
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Penmaru);
        var drawn = Rig.Asleep("Drawn", new Vector3(1, 1, 0));
        drawn.AddComponent<FixBigItem>().With("_offsetWhenscale", new Vector2(0.5f, 0f));
        drawn.Wake();
        ShopHub.RaiseUseBigItem();
        Assert.Equal(new Vector3(1, 1, 0), drawn.Transform.Position);
    }

    [Fact]
    public void ANoodleSpawnedInTheFirstFrameKeepsItsScaleAndLaterOnesAreRedrawn()
    {
        using var world = new GameWorld();
        Rig.Asleep("Scaler").Wake().AddComponent<AdjustWhenUdonSpawn>().With("_scaleFactor", 0.5f);
        var spawner = Rig.Asleep("Spawner");
        var spawn = spawner.AddComponent<UdonSpawn>().With("_length", 0.5f);
        spawner.Wake();
        // Created before any frame has run, so this noodle counts as part of the scene's start and
        // keeps scale 1. The one made two frames later gets the factor 0.5.
        var early = spawn.CreateUdon()!;
        world.Frames(2);
        var late = spawn.CreateUdon()!;
        Assert.All(early.GetComponentsInChildren<SpriteRenderer>(), r => Assert.Equal(1f, r.Transform.LocalScale.X));
        Assert.All(late.GetComponentsInChildren<SpriteRenderer>(), r => Assert.Equal(0.5f, r.Transform.LocalScale.X));
    }

    [Fact]
    public void OneSidesNoodleAndTheOtherSidesCylinderGo()
    {
        using var world = new GameWorld(3);
        // Index 0 is left and 1 is right in both arrays, so 1 - side names the opposite side in
        // either.
        var spawners = new[] { SceneObject.Create("LeftSpawn"), SceneObject.Create("RightSpawn") };
        var cylinders = new[] { SceneObject.Create("LeftCup"), SceneObject.Create("RightCup") };
        // Spawners start inactive, so one found active later was switched on by the remover.
        foreach (var s in spawners)
            s.SetActive(false);
        var remover = Rig.Asleep("Remover").Wake().AddComponent<NoodleRemoveController>().With("UdonSpawn", spawners).With("Cylinder", cylinders).With("Min", 1f).With("Max", 1f);
        world.Frames(2);
        // The chosen side is read rather than assumed, so the checks hold for either choice.
        var side = remover.Side;
        // 190 frames end just after three seconds, when the spawners are on. The next 70 cover the
        // one-second wait set by Min and Max, after which one noodle and the opposite cylinder go.
        world.Frames(60 * 3 + 10);
        Assert.True(spawners[1 - side].ActiveSelf);
        world.Frames(70);
        Assert.False(spawners[side].ActiveSelf);
        Assert.True(spawners[1 - side].ActiveSelf);
        Assert.False(cylinders[1 - side].ActiveSelf);
        Assert.True(cylinders[side].ActiveSelf);
    }

    [Fact]
    public void TheSlidingNoodlesDropTheRightOneAtTheFirstTipAndIgnoreLaterOnes()
    {
        using var world = new GameWorld();
        var left = SceneObject.Create("Left");
        var right = SceneObject.Create("Right");
        var leftUdon = Rig.Noodle(new Vector3(-1, 0, 0), 0f, parent: left.Transform);
        var rightUdon = Rig.Noodle(new Vector3(1, 0, 0), 0f, parent: right.Transform);
        var gate = Rig.Asleep("Gate");
        var controller = gate.AddComponent<TwoNoodleController>().With("UdonLeft", left).With("UdonRight", right);
        gate.Wake();
        world.Frames(2);
        // While waiting, the right noodle is held still as kinematic bodies and the left one has
        // no colliders, so it cannot touch anything.
        Assert.All(rightUdon.Tips(), t => Assert.Equal(BodyType2D.Kinematic, t.BodyType));
        Assert.Empty(leftUdon.GetComponentsInChildren<Collider2D>());
        world.Frames(100);
        Assert.True(controller.IsSliding);
        var tip = SceneObject.Create("Tip").AddComponent<CircleCollider2D>();
        // The hook is called directly, so the release does not depend on steering a collider into
        // the gate.
        Invoke(controller, "OnTriggerBegin", tip);
        Assert.True(controller.IsReleased);
        Assert.All(rightUdon.Tips(), t => Assert.Equal(4f, t.GravityScale));
        // Gravity is moved from the release value 4 to 1 as a marker: a second release would write
        // 4 again and fail the last check.
        foreach (var t in rightUdon.Tips())
            t.GravityScale = 1f;
        Invoke(controller, "OnTriggerBegin", tip);
        Assert.All(rightUdon.Tips(), t => Assert.Equal(1f, t.GravityScale));
    }

    /// <summary>
    /// Calls a non-public instance method by name on the component's runtime type. A private method
    /// declared in a base class is not found this way, and an exception inside the hook arrives
    /// wrapped in a TargetInvocationException.
    /// </summary>
    internal static void Invoke(Component c, string hook, object arg) =>
        c.GetType().GetMethod(hook, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.Invoke(c, new[] { arg });
}
