/*
 * Tests noodles that are frozen by making their bodies static, and a holder that wanders between
 * limits. Stage 166 frees all its noodles together, while stage 269 lifts five and then drops just
 * one. AllOf decides whether a noodle is frozen or free from the type of its bodies. The wander
 * test opens no stage and calls Step by hand, so that nothing else moves the holder.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Second.Frozen;
using Brothwick.Game.Stages.Second.Layouts;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class FrozenTests
{
    /// <summary>
    /// All is true for an empty set, so a noodle without bodies would pass for either type.
    /// </summary>
    private static bool AllOf(Udon udon, BodyType2D type) => udon.GetComponentsInChildren<Body2D>(true).All(b => b.BodyType == type);

    [Fact]
    public void NoodlesSpawnedInTheFirstMomentHangStillAndAreLetGoTogether()
    {
        using var world = new GameWorld(1);
        StageScene.Open(166);
        world.Seconds(1.2f);
        var noodles = SceneObject.FindAll<Udon>();
        Assert.Equal(4, noodles.Length);
        Assert.All(noodles, u => Assert.True(AllOf(u, BodyType2D.Static)));
        // The first look is at 1.2 seconds and the second at 1.7; the release must fall between
        // them.
        world.Seconds(0.5f);
        Assert.All(noodles, u => Assert.True(AllOf(u, BodyType2D.Dynamic)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void OfTheRisingLongNoodlesExactlyOneDropsAndTheOthersFreeze(int seed)
    {
        using var world = new GameWorld(seed);
        StageScene.Open(269);
        world.Seconds(1f);
        var lift = SceneObject.FindFirst<Stage5longUdon>()!;
        Assert.Equal(5, lift.Noodles.Count);
        Assert.All(lift.Noodles, u => Assert.Equal(35, u.GetComponentsInChildren<UdonFragment>().Count(f => !f.IsDisplayType)));
        // IsRising is false before the lift as well as after it. Without waiting for it to become
        // true, the next wait would end at once and the noodles would be judged too early.
        world.Until(() => lift.IsRising, 2f);
        world.Until(() => !lift.IsRising, 5f);
        world.Frames(1);
        var frozen = lift.Noodles.Where(u => AllOf(u, BodyType2D.Static)).ToList();
        Assert.Equal(4, frozen.Count);
        Assert.All(frozen, u => Assert.All(u.GetComponentsInChildren<Collider2D>(true), c => Assert.False(c.Enabled)));
        var dropping = lift.Noodles.Single(u => !frozen.Contains(u));
        Assert.Null(dropping.TopTip!.GetComponent<FixedJoint2D>());
    }

    [Fact]
    public void AWanderingHolderThatMeetsItsBottomEdgeTurnsWithoutMovingSidewaysOrCountingTime()
    {
        using var world = new TestWorld();
        var holder = SceneObject.Create("Holder");
        holder.Transform.Position = new Vector3(0f, 1.01f, 0f);
        var wander = SceneObject.Create("Wander").AddComponent<Stage176>();
        // At the edge this first step only turns the holder round: the position and the clock stay
        // as they were. The second step, with the same 0.02, moves it upward and starts the time.
        wander.Step(holder.Transform, 0.02f);
        Assert.Equal(new Vector3(0f, 1.01f, 0f), holder.Transform.Position);
        Assert.Equal(0f, wander.CurrentTime);
        wander.Step(holder.Transform, 0.02f);
        Assert.True(holder.Transform.Position.Y > 1.01f);
        Assert.True(wander.CurrentTime > 0f);
    }
}
