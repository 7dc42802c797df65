/*
 * Plays the larger set pieces of single stages from opening to outcome and checks the states they
 * pass through, along with a few pure calculations that need no world. A typical test opens a
 * stage, runs a frame or more so that its objects exist, takes references to them, then steps time
 * and compares the same objects before and after. Waiting with Until never fails by itself when
 * time runs out, so an assertion after it has to confirm the result. Many checks tell real noodles
 * from decoys by IsFake, or held bodies from released ones by BodyType.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Gimmicks.Decoys;
using Brothwick.Game.Stages.Second.Blows;
using Brothwick.Game.Stages.Second.Carriers;
using Brothwick.Game.Stages.Second.Freeing;
using Brothwick.Game.Stages.Second.Layouts;
using Brothwick.Game.Stages.Second.Mechanics;
using Brothwick.Game.Stages.Second.Rains;
using Brothwick.Game.Foundation.Util;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class SecondSetPieceTests
{
    [Fact]
    public void GuttersTurnOutwardsOneAtATimeHoldingTheirPlaceAndThenFreeze()
    {
        Assert.Equal(-90f, Stage77.TurnAngle(-1.5f));
        Assert.Equal(90f, Stage77.TurnAngle(1.5f));
        using var world = new GameWorld(5);
        StageScene.Open(77);
        world.Frames(2);
        // Picked by the parent's name, and turned into a list at once so that the later checks
        // look at the same bodies even if the hierarchy changes.
        var gutters = SceneObject.FindAll<Body2D>().Where(b => b.SceneObject.Transform.Parent?.SceneObject.Name == "Gutters").ToList();
        var places = gutters.ToDictionary(b => b, b => b.Transform.Position);
        var tipper = SceneObject.FindFirst<Stage77>()!;
        world.Seconds(2.2f);
        Assert.Equal(0, tipper.Turned);
        world.Seconds(2.6f);
        // About 4.8 seconds in, some but not all of the five must have turned, which proves that
        // they go one at a time.
        Assert.InRange(tipper.Turned, 1, 4);
        world.Seconds(4f);
        Assert.Equal(5, tipper.Turned);
        foreach (var g in gutters)
        {
            Assert.Equal(BodyType2D.Static, g.BodyType);
            Assert.True(Vector3.Distance(places[g], g.Transform.Position) < 0.01f, g.SceneObject.Name + " stayed in place");
            var expected = g.Transform.LocalPosition.X < 0f ? -90f : 90f;
            // A gutter at exactly X 0 has no outward side, so either direction is accepted as long
            // as it is a quarter turn.
            if (g.Transform.LocalPosition.X != 0f)
                Assert.Equal(expected, g.Rotation, 1f);
            else
                Assert.Equal(90f, MathF.Abs(g.Rotation), 1f);
        }
    }

    /// <summary>
    /// The rows fit 6 + draw % 18, which stays within 6 to 23. For a draw of 99 the remainder is 9
    /// and the index 15; 18 wraps round to 6 again.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(17, 23)]
    [InlineData(18, 6)]
    [InlineData(99, 15)]
    public void TheRealSparkIsAlwaysOneOfTheOuterRing(int draw, int index) => Assert.Equal(index, Stage116.RealIndex(draw));

    [Fact]
    public void TheFireworkSwapsInExactlyOneRealSparkThatFallsWithTheRest()
    {
        using var world = new GameWorld(8);
        StageScene.Open(116);
        world.Seconds(0.5f);
        // Only candidates that are themselves switched on count, since the scene may hold others
        // that are off.
        var real = SceneObject.FindAll<FireworldRealUdon>().Where(r => r.SceneObject.ActiveSelf).ToList();
        Assert.Single(real);
        var udon = real[0].GetComponent<Udon>()!;
        Assert.False(udon.IsFake);
        // With the one real spark this makes 24 in all, matching the highest index of 23 in the
        // draw test above.
        Assert.Equal(23, SceneObject.FindAll<Udon>().Count(u => u.IsFake));
        world.Seconds(3.0f);
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.Equal(BodyType2D.Dynamic, b.BodyType));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheNoodleThatCameRealIsTheDecoyAfterTheSmoke(int seed)
    {
        using var world = new GameWorld(seed);
        StageScene.Open(91);
        world.Seconds(1f);
        var trick = SceneObject.FindFirst<Stage91Comp>()!;
        // Looks up the noodle below a spawner. Both are fetched before the swap and kept, so the
        // later check sees the flags change on the same two objects and not on new ones.
        Udon Under(string spawner) => SceneObject.Find(spawner)!.GetComponentInChildren<Udon>()!;
        var wasReal = Under(trick.StartedLeft ? "LeftSpawner" : "RightSpawner");
        var wasDecoy = Under(trick.StartedLeft ? "RightSpawner" : "LeftSpawner");
        Assert.Equal((false, true), (wasReal.IsFake, wasDecoy.IsFake));
        world.Until(() => trick.HasSwapped, 3f);
        Assert.Equal((true, false), (wasReal.IsFake, wasDecoy.IsFake));
        // The flag alone would not show on screen, so the sprites of the former real noodle are
        // checked too. Only the last part of the sprite's path is compared.
        Assert.All(wasReal.GetComponentsInChildren<Brothwick.Platform.Graphics.SpriteRenderer>(), r => Assert.StartsWith("ball_2", r.Sprite!.Name.Split('/').Last()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void TheHammerSwingsTwiceOrThreeTimesAndNoNoodleLeavesWithItsSpawner(int seed)
    {
        using var world = new GameWorld(seed);
        StageScene.Open(118);
        world.Frames(2);
        var swings = SceneObject.FindFirst<Stage118>()!;
        var hammer = SceneObject.Find("Hammer")!.GetComponent<Body2D>()!;
        Assert.Equal(-90f, hammer.Rotation, 1f);
        world.Seconds(1.2f);
        var first = SceneObject.FindAll<Udon>().Single();
        // The true argument widens the search to switched-off spawners, which the lookups need
        // because a spawner goes off during the test and others may not be on yet. Single fails if
        // a name is missing or used twice.
        SceneObject Spawner(string name) => SceneObject.FindAll<Brothwick.Game.Core.Spawn.UdonSpawn>(true).Single(u => u.SceneObject.Name == name).SceneObject;
        var spawner = Spawner("Decoy1");
        world.Until(() => !spawner.ActiveSelf, 1f);
        Assert.False(spawner.ActiveSelf);
        // ActiveInHierarchy would be false if the noodle still hung below the spawner that was
        // just switched off.
        Assert.True(first.SceneObject.ActiveInHierarchy, "the first noodle stays in play after its spawner goes off");
        world.Until(() => swings.IsDone, 6f);
        var left = Spawner("Dropped").ActiveSelf;
        var batted = Spawner("Batted").ActiveSelf;
        // IsEnd can be null, hence the comparison with true and false. True must go with the
        // Dropped spawner and a hammer at 90 degrees, false with Batted and 180.
        Assert.Equal(swings.IsEnd == true, left);
        Assert.Equal(swings.IsEnd == false, batted);
        Assert.Equal(swings.IsEnd == true ? 90f : 180f, hammer.Rotation, 1f);
        Assert.NotNull(hammer.GetComponent<Brothwick.Game.Gimmicks.Adjusters.ChangeUdonForce>());
    }

    /// <summary>
    /// The turn lies above -180 and up to 180. From 350 to 10 the plain difference is -340, which
    /// becomes 20; from 90 to -90 it is -180, which becomes 180, so a half turn comes out positive.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 90f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(90f, -90f, 180f)]
    public void TheRocketTurnsTheShortWayRound(float from, float to, float turn) => Assert.Equal(turn, Rocket.ShortestTurn(from, to), 3);

    [Fact]
    public void TheRocketShedsItsPartsInTurnAndLetsTheSpawnerGoNearTheEnd()
    {
        using var world = new GameWorld(4);
        StageScene.Open(252);
        world.Frames(2);
        var rocket = SceneObject.FindFirst<Rocket>()!;
        // Searches inactive bodies too and insists on a single match by name. The references are
        // taken while the parts are still static, before any is shed.
        Body2D Part(string name) => SceneObject.FindAll<Body2D>(true).Single(b => b.SceneObject.Name == name);
        var fin = Part("RocketFinLeft");
        var stage = Part("RocketStage");
        var booster = Part("RocketBoosterRight");
        var capsule = Part("RocketCapsule");
        Assert.All(new[] { fin, stage, booster, capsule }, b => Assert.Equal(BodyType2D.Static, b.BodyType));
        world.Seconds(10f);
        Assert.Equal((BodyType2D.Dynamic, BodyType2D.Static), (fin.BodyType, booster.BodyType));
        // A shed part has no parent, so it no longer follows the rocket.
        Assert.Null(fin.Transform.Parent);
        world.Seconds(14f);
        Assert.InRange(rocket.UdonIndex, 18, 20);
        // At about 24 seconds the stage and the booster have gone as well, while the capsule must
        // still be held.
        Assert.Equal((BodyType2D.Dynamic, BodyType2D.Dynamic, BodyType2D.Static), (stage.BodyType, booster.BodyType, capsule.BodyType));
        Assert.True(SceneObject.FindAll<Udon>().Any(u => !u.IsFake), "the noodle came out");
    }

    [Fact]
    public void TheRopeHoldsTheNoodleUntilItIsOnThePassingLayerThenLetsItThrough()
    {
        using var world = new GameWorld(2);
        StageScene.Open(98);
        world.Seconds(2.5f);
        var udon = SceneObject.FindAll<Udon>().Single();
        // Takes the lowest fragment, so one that hangs through the rope is enough to fail the
        // first check, and one that has fallen through is enough to pass the last.
        float Lowest() => udon.GetComponentsInChildren<UdonFragment>().Min(f => f.Transform.Position.Y);
        Assert.True(Lowest() > 1.2f, "the noodle lies on the rope");
        var cord = SceneObject.FindFirst<StageRopeShaking>()!;
        Assert.InRange(cord.Transform.Position.X, 0f, 2.5f);
        // What the cord does when the cup touches it: the rope goes onto the layer noodles pass through.
        SceneObject.Find("Rope").SetLayerInChildren(StageRopeShaking.PassLayer);
        world.Seconds(0.6f);
        Assert.True(Lowest() < 0f, "the noodle fell through the rope");
    }

    [Fact]
    public void TheBurrWearsTheNoodleDownTheRunwayAndLetsGoInTheCradle()
    {
        using var world = new GameWorld(1);
        StageScene.Open(255);
        world.Seconds(3.5f);
        var burr = SceneObject.FindFirst<StageTogeStickyNoodle>()!;
        Assert.Equal(BodyType2D.Static, burr.rigidbody2D!.BodyType);
        world.Seconds(1f);
        Assert.True(burr.IsReady);
        // The hinges have to appear while the burr is still ready, so the wait is for them and the
        // flag is checked right after it.
        world.Until(() => burr.Hinges.Count > 0, 3f);
        Assert.True(burr.IsReady, "the burr still wears the noodle when the hinges come");
        Assert.NotEmpty(burr.Hinges);
        world.Until(() => !burr.IsReady, 3f);
        Assert.False(burr.IsReady);
        Assert.Equal(1f, burr.rigidbody2D.Mass);
        // The list keeps its entries after release, so it is the hinges themselves that must no
        // longer exist, not the list that must be empty.
        Assert.All(burr.Hinges, h => Assert.False(h.Exists()));
        Assert.InRange(burr.Transform.Position.X, 1.8f, 3.3f);
    }

    [Fact]
    public void SmallCupMovesAddUpUntilTheBurgerLetsItsNoodleGo()
    {
        using var world = new GameWorld(1);
        StageScene.Open(102);
        world.Seconds(0.5f);
        var burger = SceneObject.FindFirst<Hamburger>()!;
        var cup = SceneObject.FindFirst<Brothwick.Game.Core.Cylinder.UdonCylinder>()!.GetComponent<Body2D>()!;
        var udon = SceneObject.FindAll<Udon>().Single();
        var start = cup.Position;
        // Two steps of 0.004 bring the cup to 0.008, still inside the dead band. The third makes
        // 0.012 and crosses it, though no single step is larger than 0.004. Comparing only with
        // the previous frame would never release the noodle.
        for (var k = 1; k <= 2; k++)
        {
            cup.Position = start + new Vector2(0.004f * k, 0f);
            world.Frames(1);
        }
        Assert.False(burger.IsDisconnect);
        cup.Position = start + new Vector2(0.012f, 0f);
        world.Frames(1);
        Assert.True(burger.IsDisconnect, "the moves added up past the dead band");
        // Measured at the moment of release, so that the drop is counted from there.
        var y = udon.TopTip!.Transform.Position.Y;
        world.Seconds(0.3f);
        Assert.True(udon.TopTip!.Transform.Position.Y < y - 0.3f, "the noodle drops");
        Assert.Equal(BodyType2D.Dynamic, SceneObject.Find("Burger")!.Transform.Find("Patty")!.SceneObject.GetComponent<Body2D>()!.BodyType);
    }

    [Fact]
    public void TheBagDarkensEveryTwentyHitsAndBurstsOnTheEightieth()
    {
        using var world = new GameWorld(1);
        StageScene.Open(230);
        world.Frames(2);
        var bag = SceneObject.FindFirst<PaperBag>()!;
        var seen = new List<(PaperBag.EPaperBag, int)>();
        // The limit of 1200 frames, or 20 seconds, keeps the test from hanging if the bag never
        // bursts.
        for (var i = 0; i < 60 * 20 && bag.State != PaperBag.EPaperBag.Five; i++)
        {
            var before = bag.State;
            world.Frames(1);
            // Storing the hit count together with the new state pins down the exact hit of each
            // change; a skipped state or a late change makes the list differ.
            if (bag.State != before)
                seen.Add((bag.State, bag.Water));
        }
        Assert.Equal(new[] { (PaperBag.EPaperBag.Two, 20), (PaperBag.EPaperBag.Three, 40), (PaperBag.EPaperBag.Four, 60), (PaperBag.EPaperBag.Five, 80) }, seen);
        Assert.False(bag.Transform.Find("Floor")!.SceneObject.ActiveSelf);
        world.Seconds(0.3f);
        Assert.Single(SceneObject.FindAll<Udon>());
        world.Seconds(1f);
        // Hits after the burst must not count, so the number stays at 80 for more than a second.
        Assert.Equal(80, bag.Water);
    }

    [Fact]
    public void EggsBrokenByDartsGiveDecoysForTwentySecondsThenOneRealNoodleAndTheDartsStop()
    {
        using var world = new GameWorld(3);
        StageScene.Open(224);
        world.Frames(2);
        var eggs = SceneObject.FindFirst<BigEggManager>()!;
        var launcher = SceneObject.FindFirst<DartManager>()!.SceneObject;
        var decoys = 0;
        for (var i = 0; i < 60 * 19; i++)
        {
            world.Frames(1);
            // Checked in each frame, since a real noodle that came and went between two coarse
            // checks would be missed.
            Assert.DoesNotContain(SceneObject.FindAll<Udon>(), u => !u.IsFake);
            // The highest number seen is kept because decoys may be gone again by the end of the
            // loop.
            decoys = Math.Max(decoys, SceneObject.FindAll<Udon>().Length);
        }
        Assert.True(decoys > 0, "darts broke eggs before the time was up");
        Assert.True(launcher.ActiveSelf);
        world.Seconds(1.2f);
        // Just past 20 seconds there are two valid states: the real noodle is allowed but waits
        // for an egg to break, or it is already out and the launcher is off.
        Assert.True(eggs.CanSpawnRealUdon || !launcher.ActiveSelf);
        world.Until(() => SceneObject.FindAll<Udon>().Any(u => !u.IsFake), 8f);
        Assert.Single(SceneObject.FindAll<Udon>(), u => !u.IsFake);
        Assert.False(launcher.ActiveSelf);
        Assert.False(eggs.CanSpawnRealUdon);
    }

    [Fact]
    public void TheTrunkIsAGreySolidNoodleAndItsMotorIdlesLiftsThenSwings()
    {
        using var world = new GameWorld(2);
        StageScene.Open(64);
        world.Seconds(0.3f);
        // The trunk is recognised by its sprite, as other noodles may be in the scene. A renderer
        // can have no sprite, hence the comparison with true.
        var trunk = SceneObject.FindAll<Udon>().Single(u => u.GetComponentsInChildren<Brothwick.Platform.Graphics.SpriteRenderer>().Any(r => r.Sprite?.Name.EndsWith("trunk_tip") == true));
        Assert.Equal(0.8f, trunk.Transform.LocalScale.X, 3);
        Assert.All(trunk.Transform.Children, t => Assert.Equal(0, t.SceneObject.Layer));
        Assert.All(trunk.GetComponentsInChildren<Brothwick.Platform.Graphics.SpriteRenderer>(), r => Assert.EndsWith("trunk_tip", r.Sprite!.Name));
        var motor = SceneObject.FindFirst<NoseElephantSimulator>()!;
        Assert.Equal(0f, motor.MotorSpeed);
        world.Seconds(3.6f);
        // The motor is read at about 3.9, 11.4 and 15.4 seconds: lifting at the first two,
        // swinging at the last.
        Assert.Equal(NoseElephantSimulator.LiftSpeed, motor.MotorSpeed);
        world.Seconds(7.5f);
        Assert.Equal(NoseElephantSimulator.LiftSpeed, motor.MotorSpeed);
        world.Seconds(4f);
        Assert.Equal(NoseElephantSimulator.SwingSpeed, motor.MotorSpeed);
    }
}
