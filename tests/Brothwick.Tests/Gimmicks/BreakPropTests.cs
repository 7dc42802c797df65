/*
 * Drives the great balloon and the big egg through scenes written as text and stepped frame by
 * frame. Each test builds its own PlayWorld, places a stage, runs frames until the prop breaks or
 * the game is lost, then reads positions, parents and velocities. The balloon tests first pass the
 * stage's noodle through PlacedNoodle, so that it hangs still until the break sets it free. Breaks
 * are observed through static events, so a handler sees the scene exactly as it is when the event
 * is raised.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Gimmicks.Release;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class BreakPropTests
{
    /// <summary>
    /// The camera and the balloon share x 0.5, which puts a break right on the middle. The balloon
    /// starts outside Holder and names it as its next parent. The theory below replaces the exact
    /// text "position: [0.5, 1]", found only on the balloon, so reformatting it would leave the
    /// balloon unmoved in both cases.
    /// </summary>
    private const string BigBalloonStage = """
        object:
          name: Stage
          children:
            - { name: Camera, tag: MainCamera, position: [0.5, 0, -10], components: [{ Camera: { _orthographicSize: 6 } }] }
            - name: Holder
            - name: Shooter
              components:
                - UdonShooterEvent: { _length: 1.4, _angle: -90, _isNotOwnShot: true }
            - name: Big
              position: [0.5, 1]
              components:
                - BigBalloon: { _mainUdon: "@Stage/Big/Noodle", _nextParent: "@Stage/Holder" }
                - SpriteRenderer: { _sprite: Sprites/Gimmicks/balloon_orange }
                - Body2D: { _bodyType: Kinematic }
                - CircleCollider2D: { _isTrigger: true, _radius: 0.5 }
              children:
                - template: Udon/Prefabs/Udon
                  name: Noodle
                  position: [0, -0.6]
        """;

    /// <summary>
    /// Small falling body: dropped from y 2.2, its lower edge is 0.6 above the balloon's top at y
    /// 1.5.
    /// </summary>
    private const string Pricklet = """
        object:
          name: Pricklet
          components:
            - Body2D: { _gravityScale: 1 }
            - CircleCollider2D: { _radius: 0.1 }
        """;

    /// <summary>The scene's noodle, built where it stands and held still, as a noodle placed in a stage comes.</summary>
    private static Udon PlacedNoodle(SceneObject root, string path)
    {
        var udon = root.Transform.Find(path)!.SceneObject.GetComponent<Udon>()!;
        udon.Init(false, false, 1.4f, false, 0);
        // Kinematic bodies do not fall, so finding them dynamic later proves that the break
        // released them.
        foreach (var b in udon.GetComponentsInChildren<Body2D>(true))
            b.BodyType = BodyType2D.Kinematic;
        return udon;
    }

    [Fact]
    public void APrickletPopsTheGreatBalloonOnceAndTheNoodleIsFreeBeforeTheShotIsFired()
    {
        using var world = new PlayWorld();
        var root = world.Place(BigBalloonStage);
        var noodle = PlacedNoodle(root, "Big/Noodle");
        var holder = root.Transform.Find("Holder")!;
        var pops = 0;
        var freeAtPop = false;
        // The noodle's state is read inside the handler because the order matters: it must already
        // hang under Holder with dynamic bodies when the event is raised. Checking after the
        // frames would miss a late release.
        BigBalloon.OnBalloonBreak += _ =>
        {
            pops++;
            freeAtPop = noodle.Transform.Parent == holder && noodle.GetComponentsInChildren<Body2D>().All(b => b.IsDynamic);
        };
        world.Frames(2);
        Assert.Equal(14, noodle.NotGoalTipNum);
        world.Place(Pricklet, new Vector3(0.5f, 2.2f, 0f));
        Assert.True(world.FramesUntil(() => pops > 0, 60));
        Assert.True(freeAtPop);
        // A second pricklet falls through the same spot, so the count of one shows that a broken
        // balloon does not pop again.
        world.Place(Pricklet, new Vector3(0.5f, 2.2f, 0f));
        world.Frames(60);
        Assert.Equal(1, pops);
        // Single throws unless exactly one noodle besides the placed one exists, so this also
        // checks that only one shot was fired.
        var shot = PlayWorld.Noodles().Single(u => u != noodle);
        Assert.Equal(root.Transform.Find("Holder/Big")!.Position.X, root.Transform.Find("Shooter")!.Position.X, 3);
        Assert.NotNull(shot);
    }

    /// <summary>
    /// The camera stands at x 0.5. A balloon at 0.49 is left of it and gets a push of (30, 150), to
    /// the right; one at exactly 0.5 counts as the right side and gets (-30, 150).
    /// </summary>
    [Theory]
    [InlineData(0.5f, -1f)]
    [InlineData(0.49f, 1f)]
    public void TheEventShotFliesTowardTheMiddleAndABreakRightOnTheMiddlePushesLeft(float x, float side)
    {
        using var world = new PlayWorld();
        var root = world.Place(BigBalloonStage.Replace("position: [0.5, 1]", $"position: [{x}, 1]"));
        PlacedNoodle(root, "Big/Noodle");
        world.Frames(2);
        var shooter = root.Transform.Find("Shooter")!.SceneObject.GetComponent<UdonShooterEvent>()!;
        world.Place(Pricklet, new Vector3(x, 2.2f, 0f));
        world.FramesUntil(() => PlayWorld.Noodles().Length == 2, 60);
        Assert.Equal(new Vector2(30f * side, 150f), shooter.AddForcePower);
        world.Frames(10);
        // The freed noodle hangs under Holder by now, so the one with another parent is the shot.
        var shot = PlayWorld.Noodles().Single(u => u.Transform.Parent != root.Transform.Find("Holder"));
        var v = shot.TopTip!.GetComponent<Body2D>()!.Velocity;
        // It leaps up from the break and toward the middle.
        Assert.True(v.Y > 0.5f && shot.TopTip.Transform.Position.Y > 1.3f);
        Assert.Equal(side, MathF.Sign(v.X));
    }

    /// <summary>
    /// Both halves start inactive under the egg, and the egg's own collider is a trigger. The line
    /// far below carries the tag that ends the game.
    /// </summary>
    private const string EggStage = """
        object:
          name: Stage
          children:
            - name: Egg
              position: [0, 2]
              components:
                - BigEgg: { EggLeft: "@Stage/Egg/Left", EggRight: "@Stage/Egg/Right" }
                - Body2D: {}
                - CircleCollider2D: { _isTrigger: true, _radius: 0.4 }
              children:
                - { name: Left, active: false, position: [-0.2, 0], components: [{ Body2D: {} }, { CircleCollider2D: { _radius: 0.2 } }] }
                - { name: Right, active: false, position: [0.2, 0], components: [{ Body2D: {} }, { CircleCollider2D: { _radius: 0.2 } }] }
            - { name: Line, tag: GameOverLine, position: [0, -7.2], components: [{ BoxCollider2D: { _isTrigger: true, _size: [40, 0.6] } }] }
        """;

    [Fact]
    public void TheEggFloatsThenDropsFromARandomPlaceAndBreaksOnTheCupsRim()
    {
        using var world = new PlayWorld(9);
        var root = world.Place(EggStage);
        var egg = root.Transform.Find("Egg")!;
        var cup = PlayWorld.Clone<Brothwick.Game.Core.Cylinder.UdonCylinder>("Udon/Prefabs/Cylinder", new Vector3(3f, -3.619f, 0f));
        Vector3? breakAt = null;
        BigEgg.OnEggBreak += p => breakAt = p;
        world.Frames(100);
        Assert.Equal(2f, egg.Position.Y, 2);
        // The egg starts at x 0, so any other x shows that it has chosen its place to fall from.
        Assert.True(world.FramesUntil(() => egg.Position.X != 0f, 120));
        Assert.InRange(egg.Position.X, -1.7f, 1.7f);
        // The cup waits at x 3 until the place is known, then moves 0.65 to the right of it, so
        // that the egg meets the rim and not the opening.
        cup.Transform.Position = new Vector3(egg.Position.X + 0.65f, -3.619f, 0f);
        Assert.True(world.FramesUntil(() => breakAt is not null, 120));
        Assert.False(egg.SceneObject.ActiveSelf);
        var left = root.Transform.Find("Egg/Left");
        // The lookup goes through the egg, so null means the left half no longer hangs under it.
        Assert.Null(left);
        Assert.True(world.Flow.IsPlayingGame);
    }

    [Fact]
    public void AnEggThatFallsPastTheCupToTheLineLosesTheStage()
    {
        using var world = new PlayWorld(9);
        world.Place(EggStage);
        // The shelf spans x -4 to 4, wider than the egg's range of places, so the egg must cross
        // it. It has to do so without breaking for the loss to come from the line.
        var stand = world.Place("""
            object:
              name: Stand
              children:
                - { name: Shelf, components: [{ BoxCollider2D: { _size: [8, 0.2] } }] }
            """, new Vector3(0f, -1f, 0f));
        _ = stand;
        var broke = false;
        BigEgg.OnEggBreak += _ => broke = true;
        Assert.True(world.FramesUntil(() => !world.Flow.IsPlayingGame, 400));
        Assert.False(broke);
    }
}
