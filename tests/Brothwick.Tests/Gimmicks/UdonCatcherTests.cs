/*
 * Drops noodles onto a small trigger box and checks which ones the catcher holds and how a caught
 * noodle is changed on two particular stages. The Noodle helper sets the start pose, which decides
 * the tip that meets the box first, and Pinned reads the outcome from the joint on the top tip.
 * The stage number passed to PlayWorld selects the extra handling, so the plain tests leave it
 * out.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class UdonCatcherTests
{
    private const string Catcher = """
        object:
          name: Catcher
          components:
            - UdonCatcher: {}
            - Body2D: { _bodyType: Kinematic }
            - BoxCollider2D: { _isTrigger: true, _size: [0.3, 0.3] }
        """;

    /// <summary>A plain noodle whose root is at the point, lying at the angle (its tips run from the root along it).</summary>
    private static Udon Noodle(Vector3 root, float angle)
    {
        // The top tip sits at the root end. At 90 degrees the other tips stand above it and it
        // arrives first; at 0 degrees they stretch out to the right.
        var udon = StageOps.MakePlainNoodle(false, null, root)!;
        udon.Transform.Rotation = Angles.FromZ(angle);
        return udon;
    }

    /// <summary>
    /// A catch shows as a distance joint on the top tip, which a free noodle does not have.
    /// </summary>
    private static bool Pinned(Udon udon) => udon.TopTip!.GetComponent<DistanceJoint2D>() is not null;

    [Fact]
    public void ANoodleFallingTopTipFirstIsCaughtAndHeld()
    {
        using var world = new PlayWorld();
        var catcher = world.Place<UdonCatcher>(Catcher, new Vector3(0f, 0f, 0f));
        var udon = Noodle(new Vector3(0f, 1f, 0f), 90f);
        Assert.True(world.FramesUntil(() => catcher.IsCatched, 60));
        Assert.True(Pinned(udon));
        Assert.Same(catcher.Transform, udon.Transform.Parent);
        world.Frames(120);
        // Two seconds of free fall would carry the tip far below this, so staying above -0.3 shows
        // that the joint really bears the noodle.
        Assert.True(udon.TopTip!.Transform.Position.Y > -0.3f);
    }

    [Fact]
    public void ANoodleCrossingWithAnotherTipOnlyIsIgnored()
    {
        using var world = new PlayWorld();
        // The box covers x from 1.15 to 1.45, so the level noodle meets it with a tip away from
        // its root while the top tip falls past at x = 0.
        var catcher = world.Place<UdonCatcher>(Catcher, new Vector3(1.3f, 0f, 0f));
        var udon = Noodle(new Vector3(0f, 1f, 0f), 0f);
        world.Frames(90);
        Assert.False(catcher.IsCatched);
        Assert.False(Pinned(udon));
        Assert.True(udon.TopTip!.Transform.Position.Y < -2f);
    }

    [Fact]
    public void OnlyTheFirstNoodleIsHeld()
    {
        using var world = new PlayWorld();
        var catcher = world.Place<UdonCatcher>(Catcher, new Vector3(0f, 0f, 0f));
        var first = Noodle(new Vector3(0f, 1f, 0f), 90f);
        world.Frames(40);
        // The second noodle starts 0.05 to the side, still inside the half width of 0.15, so it
        // does cross the box and is refused only because the catcher is taken.
        var second = Noodle(new Vector3(0.05f, 1f, 0f), 90f);
        world.Frames(60);
        Assert.True(Pinned(first));
        Assert.False(Pinned(second));
        Assert.Null(second.Transform.Parent);
    }

    [Fact]
    public void OnTheFlumeStageTheCaughtNoodlesTopStiffensWhileItsLowerPartSwings()
    {
        using var world = new PlayWorld(stage: 17);
        world.Place<UdonCatcher>(Catcher, new Vector3(0f, 0f, 0f));
        var udon = Noodle(new Vector3(0f, 1f, 0f), 90f);
        // Fragments are counted before the catch because the check is on how many are removed, not
        // on a fixed total.
        var fragmentsBefore = udon.GetComponentsInChildren<UdonFragment>().Length;
        Assert.True(world.FramesUntil(() => Pinned(udon), 60));
        world.Frames(10);
        Assert.Equal(fragmentsBefore - 26, udon.GetComponentsInChildren<UdonFragment>().Length);
        var tips = udon.GetComponentsInChildren<Body2D>().ToList();
        Assert.Equal(14, tips.Count);
        Assert.Equal(BodyType2D.Dynamic, tips[0].BodyType);
        // The 14 bodies in hierarchy order split into 1 moving, 8 fixed and 5 moving, so the stiff
        // stretch lies below the first body and the end still swings.
        Assert.All(tips.Skip(1).Take(8), b => Assert.Equal(BodyType2D.Static, b.BodyType));
        Assert.All(tips.Skip(9), b => Assert.Equal(BodyType2D.Dynamic, b.BodyType));
    }

    [Fact]
    public void OnTheHookStageTheCaughtNoodleLosesItsSpringsAndFourTipsStandStill()
    {
        using var world = new PlayWorld(stage: 166);
        world.Place<UdonCatcher>(Catcher, new Vector3(0f, 0f, 0f));
        var udon = Noodle(new Vector3(0f, 1f, 0f), 90f);
        var fragmentsBefore = udon.GetComponentsInChildren<UdonFragment>().Length;
        Assert.True(world.FramesUntil(() => Pinned(udon), 60));
        world.Frames(10);
        Assert.Equal(fragmentsBefore - 13, udon.GetComponentsInChildren<UdonFragment>().Length);
        Assert.Empty(udon.GetComponentsInChildren<SpringJoint2D>());
        var tips = udon.GetComponentsInChildren<Body2D>().ToList();
        Assert.All(tips.Skip(1).Take(4), b => Assert.Equal(BodyType2D.Static, b.BodyType));
        // The four fixed tips lose their hinges too, while the next one, at index 5, keeps its own
        // and can still turn.
        Assert.All(tips.Skip(1).Take(4), b => Assert.Null(b.GetComponent<HingeJoint2D>()));
        Assert.NotNull(tips[5].GetComponent<HingeJoint2D>());
    }
}
