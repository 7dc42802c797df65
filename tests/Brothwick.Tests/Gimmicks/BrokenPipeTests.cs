/*
 * Checks what falling bombs and knives do to the pipe, to the objects that remove them, and to the
 * game. Each test places hazards from scene text in a fresh PlayWorld, steps frames, and reads
 * component flags, positions and the play flag. Time is counted in frames at sixty to the second,
 * so the frame counts around an assertion bracket the delay under test.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Game.Stages.First;
using Brothwick.Game.Stages.First.HazardWaves;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.Gimmicks;

public class BrokenPipeTests
{
    /// <summary>
    /// A trigger square 0.4 wide that falls under gravity; tests place it just above whatever it is
    /// to meet.
    /// </summary>
    private const string Bomb = """
        object:
          name: Bomb
          components:
            - Bomb: { _smoke: Udon/Prefabs/Gimmicks/Smoke }
            - SpriteRenderer: { _sprite: Sprites/Gimmicks/puff }
            - Body2D: { _gravityScale: 1 }
            - PolygonCollider2D: { _isTrigger: true, _points: [[-0.2, -0.2], [0.2, -0.2], [0.2, 0.2], [-0.2, 0.2]] }
        """;

    [Fact]
    public void ABombOnThePipeBreaksItStopsTheThrowersDropsTheCupAndLosesTheStageOnce()
    {
        using var world = new PlayWorld();
        var cup = PlayWorld.Clone<UdonCylinder>("Udon/Prefabs/Gimmicks/PipeCylinder", new Vector3(0f, -3.619f, 0f));
        var knives = world.Place<SpawnKnife>("""
            object:
              name: Knives
              components:
                - SpawnKnife: { _minKnife: 5, _maxKnife: 6, _udonSpawn: "@Knives/Spawner" }
              children:
                - { name: Spawner, active: false }
            """, new Vector3(0f, 8f, 0f));
        var axe = world.Place<StageAxe>("object:\n  name: Axe\n  components:\n    - StageAxe: {}\n");
        var bars = world.Place<StageToge>("object:\n  name: Bars\n  components:\n    - StageToge: {}\n");
        var ends = 0;
        // A loss adds 1 and a clear adds 100, so a total of 1 means one loss and no clear; two
        // losses would give 2 and a single clear 100.
        GameManager.OnGameEnd += clear => ends += clear ? 100 : 1;
        world.Frames(100);
        // Both flags must be true here, or finding them false after the bomb would prove nothing.
        Assert.True(axe.ShouldSpawn && bars.ShouldUpdate);
        var pipe = cup.GetComponentInChildren<BrokenPipe>()!;
        // A bare object with no components, so only its name and its place under the pipe can mark
        // it as the effect to switch off.
        var effect = new SceneObject("CylinderEffectHard_01(Clone)");
        effect.Transform.SetParent(pipe.Transform, false);
        world.Place(Bomb, new Vector3(0f, -2.8f, 0f));
        // The bombs start at the same height, 0.3 apart, so both reach the pipe at about the same
        // time; the loss must still be reported once.
        world.Place(Bomb, new Vector3(0.3f, -2.8f, 0f));
        world.Frames(20);
        Assert.Equal(1, ends);
        Assert.False(effect.ActiveSelf);
        Assert.False(cup.Transform.Find("Goal")!.SceneObject.ActiveSelf);
        Assert.False(cup.Enabled);
        Assert.Equal(999, knives.CurrentKnife);
        Assert.False(knives.Transform.Find("Spawner")!.SceneObject.ActiveSelf);
        Assert.False(axe.ShouldSpawn || bars.ShouldUpdate);
        var front = pipe.Transform.Find("CylinderFront")!;
        // One more second lets the front piece drop and turn far enough to measure.
        world.Frames(60);
        Assert.True(front.LocalPosition.Y < -3f);
        Assert.True(front.LocalEulerAngles.Z > 20f);
        Assert.Empty(SceneObject.FindAll<Knife>());
    }

    /// <summary>
    /// The object's name holds both the bomb remover's and the axe remover's words. One contact
    /// must still give a single puff, and the game goes on.
    /// </summary>
    [Fact]
    public void ABombThatMeetsADefuserGoesUpInOnePuffEvenWhenTheNameAlsoRemovesAxes()
    {
        using var world = new PlayWorld();
        var bomb = world.Place<Bomb>(Bomb, new Vector3(0f, 0.5f, 0f));
        world.Place("""
            object:
              name: DestroyBomb RemovedAxe
              components:
                - BoxCollider2D: { _size: [4, 0.2] }
            """);
        world.Frames(30);
        // The bomb's object is still there to be queried; what goes is its collider and its
        // picture.
        Assert.False(bomb.GetComponent<Brothwick.Platform.Physics.PolygonCollider2D>()!.Enabled);
        Assert.False(bomb.GetComponent<Brothwick.Platform.Graphics.SpriteRenderer>()!.Enabled);
        Assert.Single(SceneObject.FindAll<SmokeAnimation>());
        Assert.True(world.Flow.IsPlayingGame);
    }

    [Fact]
    public void AKnifeThatMeetsAnAxeRemoverIsDisarmedAndTakenAwayHalfASecondLater()
    {
        using var world = new PlayWorld();
        var knife = world.Place<Knife>("""
            object:
              name: Knife
              components:
                - Knife: { _shouldDeactive: true }
                - Body2D: { _gravityScale: 1 }
                - PolygonCollider2D: { _isTrigger: true, _points: [[-0.05, -0.3], [0.05, -0.3], [0.05, 0.3], [-0.05, 0.3]] }
            """, new Vector3(0f, 0.8f, 0f));
        world.Place("object:\n  name: RemovedAxe\n  components:\n    - BoxCollider2D: { _size: [4, 0.2] }\n");
        // Disarming shows as the collider being switched off. Counting starts here: after 20
        // frames (0.33 s) the knife is still active, after 35 (0.58 s) it is gone, which brackets
        // half a second.
        Assert.True(world.FramesUntil(() => !knife.GetComponent<Brothwick.Platform.Physics.PolygonCollider2D>()!.Enabled, 60));
        world.Frames(20);
        Assert.True(knife.SceneObject.ActiveSelf);
        world.Frames(15);
        Assert.False(knife.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The start frame is the delay in frames plus one: 0 gives 1, and 0.5 s gives 30 + 1 = 31. At
    /// 90 degrees the knife's own down points along positive x, so that case slides sideways.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1)]
    [InlineData(0.5f, 90f, 31)]
    public void ASlidingKnifeWaitsStillForItsDelayThenSlidesAlongItsOwnDown(float delay, float angle, int startFrame)
    {
        using var world = new PlayWorld();
        // With two dollar signs only double braces are filled in, so the single braces of the
        // scene text stay literal. Equal minimum and maximum speeds take chance out of the
        // distance.
        var knife = world.Place<Knife2>($$"""
            object:
              name: Knife
              rotation: {{angle}}
              components:
                - Knife2: { _minSpeed: 3, _maxSpeed: 3, _delay: {{delay}} }
                - Body2D: { _gravityScale: 0 }
                - PolygonCollider2D: { _isTrigger: true }
            """, new Vector3(0f, 2f, 0f));
        world.Frames(startFrame);
        Assert.True(knife.IsTravelling);
        var at = knife.Transform.Position;
        world.Frames(30);
        var moved = knife.Transform.Position - at;
        var down = -Vector3.Transform(Vector3.UnitY, Brothwick.Platform.Mathematics.Angles.FromZ(angle));
        // Thirty frames at speed 3 make 1.5 units along the knife's down; the cross product then
        // measures any drift to the side.
        Assert.Equal(1.5f, Vector3.Dot(moved, down), 1);
        Assert.True(Vector3.Cross(moved, down).Length() < 0.05f);
    }

    [Fact]
    public void ASlidingKnifeBelowTheScreenNoLongerBreaksThePipe()
    {
        using var world = new PlayWorld();
        // At y -5.6 and speed 2 the knife is already under the pipe and moves about 2 units
        // further down, and the game must still be running.
        world.Place("""
            object:
              name: Knife
              components:
                - Knife2: { _minSpeed: 2, _maxSpeed: 2 }
                - Body2D: { _gravityScale: 0 }
                - PolygonCollider2D: { _isTrigger: true }
            """, new Vector3(0f, -5.6f, 0f));
        var pipe = PlayWorld.Clone<UdonCylinder>("Udon/Prefabs/Gimmicks/PipeCylinder", new Vector3(0f, -3.7f, 0f));
        _ = pipe;
        world.Frames(60);
        Assert.True(world.Flow.IsPlayingGame);
    }
}
