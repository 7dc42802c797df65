/*
 * Covers the switches that turn objects, joints and belts on or off by chance, by time or by
 * touch. Components are configured through With, mostly on an object still asleep, then woken and
 * stepped at 60 frames a second. Random choices are checked by what must hold for every draw, or
 * forced through a setting. Touches are not simulated: AdjusterTests.Invoke calls the trigger hook
 * by its name with a collider made for the purpose. The railway counter and the preference store
 * live outside a single world, so the tests that use them set them up themselves.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Gimmicks.Switches;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;
using Brothwick.Platform.Timing;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Gimmicks;

public class SwitchTests
{
    [Fact]
    public void RailwayPointsCannotFavourOneSideForEver()
    {
        using var world = new GameWorld();
        // The counter is static and keeps its value from one world to the next, so it needs a
        // known start.
        RandomConditionEnable.count = 0;
        var first = SceneObject.Create("First");
        var second = SceneObject.Create("Second");
        var points = Rig.Asleep("Points").AddComponent<RandomConditionEnable>().With("first", first).With("second", second);
        points.SceneObject.Wake();
        // Whatever the draws, the counter stays within −2..2 and the two objects take opposite states.
        for (var i = 0; i < 40; i++)
        {
            // Each switching off and on makes the component draw again.
            points.Enabled = false;
            points.Enabled = true;
            Assert.InRange(RandomConditionEnable.count, -2, 2);
            Assert.NotEqual(first.ActiveSelf, second.ActiveSelf);
        }
    }

    [Fact]
    public void RailwayPointsAtTheirLimitGiveTheOtherSideItsTurn()
    {
        using var world = new GameWorld();
        var first = SceneObject.Create("First");
        var second = SceneObject.Create("Second");
        var points = Rig.Asleep("Points").AddComponent<RandomConditionEnable>().With("first", first).With("second", second);
        // Has to be set before waking, because the draw happens when the component is enabled.
        RandomConditionEnable.count = 2;
        points.SceneObject.Wake();
        // From 2 a low draw goes to 1 and picks the first side; a high one would make 3, which
        // forces the first side and starts again at −1. Either way the first side wins.
        Assert.True(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        Assert.Contains(RandomConditionEnable.count, new[] { 1, -1 });
    }

    [Fact]
    public void DelayedTargetsWaitForPlayAndSwitchOnOnce()
    {
        using var world = new GameWorld();
        var target = SceneObject.Create("Target");
        var host = Rig.Asleep("Delay");
        var delay = host.AddComponent<DelayEnable>().With("_targetObjectList", new List<SceneObject> { target }).With("_delay", 0.5f);
        // Waking the host switches the target off at once, although it was created active.
        host.Wake();
        Assert.False(target.ActiveSelf);
        // 60 frames are twice the delay of 0.5 s. No game in play is set up here, so the delay
        // must not start to run and the target stays off.
        world.Frames(60);
        Assert.False(target.ActiveSelf);
        Assert.Equal(0.5f, delay.Delay);
    }

    [Fact]
    public void ACountdownShowsEachNumberForASecondThenHides()
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("Count");
        var label = obj.AddComponent<UiLabel>();
        obj.AddComponent<Countdown>().With("_from", 3).With("_to", 1);
        obj.Wake();
        // The first number is on the label as soon as the object wakes, so it is taken before the
        // loop.
        var seen = new List<string> { label.Text };
        for (var f = 0; f < 60 * 3 + 10; f++)
        {
            world.Frames(1);
            // Texts are noted only while the object is shown and only when they change, so a
            // number that stays for 60 frames appears once. Three seconds are 180 frames; the ten
            // more see the object hide.
            if (obj.ActiveSelf && seen[^1] != label.Text)
                seen.Add(label.Text);
        }
        Assert.Equal(new[] { "3", "2", "1" }, seen);
        Assert.False(obj.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheNoodleComesOutOfExactlyOneEggAndTheOthersShowYolks(int seed)
    {
        using var world = new GameWorld(seed);
        // Every egg part stands at height 2. Broken eggs share the x of their whole egg, while
        // yolks and spawner wait off to the side at x = 9.
        SceneObject Egg(string name, float x, bool active = true)
        {
            var o = SceneObject.Create(name);
            o.Transform.Position = new Vector3(x, 2, 0);
            o.SetActive(active);
            return o;
        }
        var whole = new[] { Egg("E1", -2), Egg("E2", 0), Egg("E3", 2) };
        var broken = new[] { Egg("B1", -2, false), Egg("B2", 0, false), Egg("B3", 2, false) };
        var yolks = new[] { Egg("Y1", 9, false), Egg("Y2", 9, false), Egg("Y3", 9, false) };
        var spawner = Egg("Spawner", 9, false);
        var eggs = Rig.Asleep("Eggs").AddComponent<EggController>()
            .With("Egg01", whole[0]).With("Egg02", whole[1]).With("Egg03", whole[2])
            .With("Egg04", broken[0]).With("Egg05", broken[1]).With("Egg06", broken[2])
            .With("UdonSpawn", spawner).With("MainEgg", yolks)
            .With("_count", 5);
        eggs.SceneObject.Wake();
        // 140 frames are 2.33 s, with every egg still whole; 60 more make 3.33 s, by which time
        // all three must be broken.
        world.Frames(60 * 2 + 20);
        Assert.All(whole, e => Assert.True(e.ActiveSelf));
        world.Frames(60);
        Assert.All(whole, e => Assert.False(e.ActiveSelf));
        Assert.All(broken, e => Assert.True(e.ActiveSelf));
        var i = eggs.UdonIndex;
        Assert.True(spawner.ActiveSelf);
        // The spawner began at x = 9, so this holds only if it was moved to the chosen egg, half a
        // unit below the broken shell.
        Assert.Equal(broken[i].Transform.Position - new Vector3(0, 0.5f, 0), spawner.Transform.Position);
        // The chosen egg gives the noodle instead of a yolk, so exactly the other two yolks are
        // shown.
        for (var k = 0; k < 3; k++)
            Assert.Equal(k != i, yolks[k].ActiveSelf);
        // A count above three stops once the three eggs are broken rather than hanging the frame.
        world.Frames(60);
    }

    [Fact]
    public void AnEnablerAtOneHundredPercentKeepsItselfAndHidesItsPair()
    {
        using var world = new GameWorld();
        var pair = SceneObject.Create("Pair");
        var obj = Rig.Asleep("Sure");
        // At 100 percent no draw can fail, so the result does not depend on the seed.
        obj.AddComponent<RandomEnable>().With("_enablePer", 100f).With("_pair", pair);
        obj.Wake();
        Assert.True(obj.ActiveSelf);
        Assert.False(pair.ActiveSelf);
    }

    [Fact]
    public void TheUnseenObstacleFollowsThePlaysOfTheStage()
    {
        var plays = new List<int>();
        var store = new Brothwick.Platform.Storage.MemoryPreferenceBackend();
        for (var play = 0; play < 4; play++)
        {
            using var world = new GameWorld(play + 5);
            // The same store is handed to each new world, so what one play saved is there for the
            // next, as if the game had been started again.
            PreferenceStore.Use(store);
            var obstacles = new[] { SceneObject.Create("O0"), SceneObject.Create("O1"), SceneObject.Create("O2") };
            foreach (var o in obstacles)
                o.SetActive(false);
            // Here the component joins an object that is already awake; the obstacles are still
            // filled in before the first frame runs.
            Rig.Asleep("Unseen").Wake().AddComponent<InvisbleObstacleController>().With("Obstacles", obstacles);
            world.Frames(2);
            Assert.Single(obstacles, o => o.ActiveSelf);
            plays.Add(Array.FindIndex(obstacles, o => o.ActiveSelf));
        }
        // The first play picks one of the first two obstacles, whichever the seed gives, and the
        // second must show the third one. For the later plays the loop checks only that a single
        // obstacle is shown.
        Assert.InRange(plays[0], 0, 1);
        Assert.Equal(2, plays[1]);
        Assert.Equal(2, PreferenceStore.GetInt(InvisbleObstacleController.Key));
    }

    [Fact]
    public void TheFloorGoesAtTwoSecondsAndTheHandPlays()
    {
        using var world = new GameWorld();
        var bar = SceneObject.Create("Bar");
        var hand = Rig.Asleep("Hand");
        var tween = hand.AddComponent<TweenPosition>();
        tween.To = new Vector3(5, 0, 0);
        // Disabled while the hand sleeps, so that waking the hand does not start the movement;
        // only the switch may do that.
        tween.Enabled = false;
        hand.Wake();
        Rig.Asleep("Puller").Wake().AddComponent<BarRemove>().With("Bar", new[] { bar }).With("_tweenPosition", tween);
        // 100 frames are 1.67 s and 130 are 2.17 s, one on either side of the two seconds.
        world.Frames(100);
        Assert.True(bar.ActiveSelf);
        Assert.False(tween.Enabled);
        world.Frames(30);
        Assert.False(bar.ActiveSelf);
        Assert.True(tween.Enabled);
    }

    [Fact]
    public void ALatchFreesItsHingesAtTheFirstTipOnly()
    {
        using var world = new GameWorld();
        var hinge = SceneObject.Create("Flap");
        hinge.AddComponent<Body2D>();
        var joint = hinge.AddComponent<HingeJoint2D>();
        joint.UseLimits = true;
        var latch = Rig.Asleep("Latch").AddComponent<SwitchActive>()
            .With("_activeType", SwitchActive.ActiveType.DeActiveJointLimit)
            .With("_listJointActive", new List<HingeJoint2D> { joint });
        latch.SceneObject.Wake();
        world.Frames(1);
        var stone = SceneObject.Create("Stone").AddComponent<CircleCollider2D>();
        // The stone and the tip are built alike except for their names, so it is the name that
        // decides whether the latch opens.
        AdjusterTests.Invoke(latch, "OnTriggerBegin", stone);
        Assert.True(joint.UseLimits);
        var tip = SceneObject.Create("Tip").AddComponent<CircleCollider2D>();
        AdjusterTests.Invoke(latch, "OnTriggerBegin", tip);
        Assert.False(joint.UseLimits);
    }

    [Fact]
    public void OneOfTheGroupsIsTakenAwayAndOneOfTheSlidesStays()
    {
        using var world = new GameWorld(9);
        var a = new[] { SceneObject.Create("A1"), SceneObject.Create("A2") };
        var b = new[] { SceneObject.Create("B1") };
        var groups = Rig.Asleep("Groups");
        // The test flag with index 0 replaces the random choice, so it is known that the first
        // group goes and the second stays.
        groups.AddComponent<RandomDeactiveGroup>().With("_groups", new[] { new GOArray { Array = a }, new GOArray { Array = b } }).With("_test", true).With("_testIndex", 0);
        groups.Wake();
        Assert.All(a, o => Assert.False(o.ActiveSelf));
        Assert.True(b[0].ActiveSelf);
        var slides = new[] { SceneObject.Create("S1"), SceneObject.Create("S2"), SceneObject.Create("S3") };
        Rig.Asleep("Slides").AddComponent<RandomActive>().With("_array", slides).SceneObject.Wake();
        // For the slides the draw is left to chance; whichever is chosen, just one may remain.
        Assert.Single(slides, s => s.ActiveSelf);
    }

    [Fact]
    public void ATripSwitchSlowsTheBeltOnceAfterItsDelay()
    {
        using var world = new GameWorld();
        var belt = SceneObject.Create("Belt").AddComponent<SurfaceEffector2D>();
        belt.Speed = 1.5f;
        var trip = Rig.Asleep("Trip").AddComponent<SwitchControl>()
            .With("_surfraceSet", belt)
            .With("_nextSurefaceValue", -1.2f)
            .With("_timeDelaySet", 0.5f)
            .With("_nameContain", "Tip");
        trip.SceneObject.Wake();
        world.Frames(1);
        AdjusterTests.Invoke(trip, "OnTriggerBegin", SceneObject.Create("Stone").AddComponent<CircleCollider2D>());
        // Its name contains "Tip", as the setting asks, while "Stone" does not; the digit shows
        // that part of the name is enough.
        AdjusterTests.Invoke(trip, "OnTriggerBegin", SceneObject.Create("Tip3").AddComponent<CircleCollider2D>());
        // The delay of 0.5 s is 30 frames: after 20 the belt keeps its old speed, after 40 it has
        // the new one.
        world.Frames(20);
        Assert.Equal(1.5f, belt.Speed);
        world.Frames(20);
        Assert.Equal(-1.2f, belt.Speed);
        Assert.Equal(0.3f, belt.ForceScale);
        // Fired once: a second tip later does not set the belt again.
        belt.Speed = 2f;
        AdjusterTests.Invoke(trip, "OnTriggerBegin", SceneObject.Create("Tip5").AddComponent<CircleCollider2D>());
        // 40 frames exceed the delay again, so a second firing would have replaced the 2 by -1.2.
        world.Frames(40);
        Assert.Equal(2f, belt.Speed);
    }
}
