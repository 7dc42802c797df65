/*
 * Tests three stages of the second set whose course is decided by chance or by a timetable. Stage
 * 218 turns on one of two set-ups, stage 219 takes its bags through numbered steps until one
 * bursts, and stage 211 kicks noodles to alternate sides. Each test finds the stage's component,
 * waits on its public state or the clock, and then checks the objects in the scene.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Gimmicks.Switches;
using Brothwick.Game.Stages.Second.Frozen;
using Brothwick.Game.Stages.Second.Layouts;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class LateLayoutTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void StageTwoEighteenEitherDropsTheDryNoodleOrCutsTheLongGreyOneInThree(int seed)
    {
        using var world = new GameWorld(seed);
        StageScene.Open(218);
        world.Frames(2);
        var darts = SceneObject.FindFirst<Stage218New>();
        var dry = SceneObject.FindFirst<Stage218>();
        // The exclusive or is true when just one of the two is missing, so both set-ups on and
        // neither on fail alike.
        Assert.True(darts is null ^ dry is null, "exactly one set-up is on");
        // The seed picks the set-up. With the dry noodle there is no cut to follow, so the test
        // ends here.
        if (darts is null)
            return;
        world.Until(() => darts.Pieces.Count > 0, 6f);
        Assert.Equal(3, darts.Pieces.Count);
        // Only the first two pieces have a fixed size, 40 and 42 parts; the third is whatever
        // remains.
        Assert.Equal(new[] { 40, 42 }, darts.Pieces.Take(2).Select(p => p.Count));
        Assert.All(darts.Pieces[0], o => Assert.Equal("Udon_01", o.Name));
        // The cut happens once: a second dart changes nothing.
        darts.BreakUdon();
        Assert.Equal(3, darts.Pieces.Count);
        world.Seconds(1f);
        Assert.All(darts.Pieces.SelectMany(p => p), o => Assert.False(o.ActiveSelf));
    }

    [Fact]
    public void TheBagsChangeThreeTimesAndThenOneBurstsAndNothingMoreHappens()
    {
        using var world = new GameWorld(3);
        StageScene.Open(219);
        world.Seconds(4.9f);
        var bags = SceneObject.FindFirst<Stage219>()!;
        // A burst bag is recognised by its collider being switched off, so this counts the bags
        // that have opened.
        int Open() => SceneObject.FindAll<Collider2D>(true).Count(c => c.SceneObject.Name.EndsWith("Bag") && !c.Enabled);
        Assert.Equal(0, bags.Step);
        // The looks fall at 4.9, 6.2, 6.6 and 8.6 seconds. The step goes 0, 3, 4, 5, and the one
        // bag opens between 6.2 and 6.6.
        world.Seconds(1.3f);
        Assert.Equal((3, 0), (bags.Step, Open()));
        world.Seconds(0.4f);
        Assert.Equal((4, 1), (bags.Step, Open()));
        world.Seconds(2f);
        Assert.Equal((5, 1), (bags.Step, Open()));
    }

    [Fact]
    public void TheKickerSendsTheFirstNoodleLeftAndTurnsToTheRight()
    {
        using var world = new GameWorld(2);
        StageScene.Open(211);
        world.Frames(2);
        var kicker = SceneObject.FindFirst<Stage211>()!;
        // The kicker turns to 1 as it makes its first kick, so this wait ends at that kick.
        world.Until(() => kicker.Direction == 1, 4f);
        var first = SceneObject.FindFirst<Udon>()!;
        world.Frames(3);
        // The speed is averaged over all the bodies because single parts may swing against the
        // kick; a negative X means leftward.
        Assert.True(first.GetComponentsInChildren<Body2D>().Average(b => b.Velocity.X) < -0.5f);
        // The next kick goes the other way.
        Assert.Equal(1, kicker.Direction);
    }
}
