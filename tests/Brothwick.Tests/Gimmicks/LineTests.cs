/*
 * Checks trigger lines that remove, swap or switch off what falls through them, and the puff of
 * smoke that goes with some of them. A test places a line from scene text, drops noodles, knives
 * or plain props from just above it, and runs enough frames for them to cross. The outcome is read
 * from what still exists, is active or has its colliders on. Seeds vary the random choice of which
 * object is treated differently.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class LineTests
{
    /// <summary>Drops plain noodles one after another through the line at y 0 and says which got past it.</summary>
    private static List<bool> DropThrough(PlayWorld world, int count)
    {
        var passed = new List<bool>();
        for (var i = 0; i < count; i++)
        {
            var udon = StageOps.MakePlainNoodle(false, null, new Vector3(-0.7f, 1f, 0f))!;
            // Each noodle gets its 40 frames before the next is made, so results and the line's
            // own count follow the order of dropping.
            world.Frames(40);
            // Existing and being active are not enough: a noodle held up on the line must not
            // count as passed, so its top tip must also be well below.
            passed.Add(udon.Exists() && udon.SceneObject.ActiveSelf && udon.TopTip!.Transform.Position.Y < -0.5f);
        }
        return passed;
    }

    /// <summary>
    /// The maximum is left out of the draw, so passing n and n + 1 fixes the number at n.
    /// </summary>
    private static string DeleteLine(int min, int max, string extra = "") => $$"""
        object:
          name: Line
          components:
            - DeleteUdonLine: { _notDeleteNoMin: {{min}}, _notDeleteNoMax: {{max}}{{extra}} }
            - BoxCollider2D: { _isTrigger: true, _size: [8, 0.2] }
        """;

    /// <summary>
    /// The number counts down with each deletion and rests at 1. From 3, the first two noodles are
    /// deleted (3, 2, 1), the third is spared, and the fourth passes since the count no longer
    /// moves.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { true, true, true })]
    [InlineData(3, new[] { false, false, true, true })]
    public void TheLineDeletesNoodlesUntilTheSparedOneAndLetsEveryLaterOnePass(int n, bool[] expected)
    {
        using var world = new PlayWorld();
        var line = world.Place<DeleteUdonLine>(DeleteLine(n, n + 1));
        Assert.Equal(expected, DropThrough(world, expected.Length));
        Assert.Equal(1, line.NotDeleteNo);
        Assert.NotNull(line.SparedUdon);
    }

    [Fact]
    public void TheLineTellsTheEndlessSpawnerHowManyToMakeAndMarksEachDeletionWithAFigureAndAPuff()
    {
        using var world = new PlayWorld(3);
        var root = world.Place("""
            object:
              name: Garden
              children:
                - name: Spawner
                  position: [0, 2]
                  components:
                    - EndlessUdonSpawn: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.6, _spawnDelayMax: 0.6 }
                - name: Line
                  components:
                    - DeleteUdonLine: { _notDeleteNoMin: 2, _notDeleteNoMax: 5, _endlessUdonSpawn: "@Garden/Spawner", _isSpawnTanuki: true, _tanuki: "@Garden/Tanuki", _smoke: "@Garden/Puff" }
                    - BoxCollider2D: { _isTrigger: true, _size: [8, 0.2] }
                - { name: Tanuki, components: [{ SpriteRenderer: { _sprite: Sprites/Gimmicks/puff } }] }
                - { name: Puff, components: [{ SpriteRenderer: { _sprite: Sprites/Gimmicks/puff } }] }
            """);
        var line = root.GetComponentInChildren<DeleteUdonLine>()!;
        // Read before any noodle crosses, because the line lowers this number as it deletes.
        var n = line.NotDeleteNo;
        Assert.InRange(n, 2, 4);
        Assert.Equal(n, root.GetComponentInChildren<EndlessUdonSpawn>()!.UdonNum);
        // The figure in the scene is only a pattern: it is switched off at the start, and the line
        // makes clones of it.
        Assert.False(root.Transform.Find("Tanuki")!.SceneObject.ActiveSelf);
        world.Frames(60 * 5);
        var figures = root.Scene!.Roots.Count(o => o.Name == "Tanuki(Clone)");
        // Every deletion leaves one figure and the last noodle is spared. With n = 4 there are
        // three figures and one noodle, and no fifth noodle may appear.
        Assert.Equal(n - 1, figures);
        Assert.Single(PlayWorld.Noodles());
    }

    [Fact]
    public void ANoodleWhoseManyTipsCrossCountsOnce()
    {
        using var world = new PlayWorld();
        var line = world.Place<DeleteUdonLine>(DeleteLine(3, 4));
        var udon = StageOps.MakePlainNoodle(false, null, new Vector3(-0.7f, 0.3f, 0f))!;
        world.Frames(60);
        Assert.False(udon.Exists());
        // The count may fall only from 3 to 2. Were each tip counted, one noodle would use up
        // several deletions.
        Assert.Equal(2, line.NotDeleteNo);
    }

    /// <summary>
    /// The spared ordinal counts from 0, so with four noodles it is 1, 2 or 3. The other three
    /// noodles use up the three puffs, which is why all of them must be active at the end.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    public void AllButOneGoUpInSmokeAndTheFirstIsNeverSpared(int seed)
    {
        using var world = new PlayWorld(seed);
        var root = world.Place("""
            object:
              name: Chimney
              components:
                - DeleteUdonLineWithSmoke: { Quantity: 4, Smoke: ["@Chimney/P0", "@Chimney/P1", "@Chimney/P2"] }
                - BoxCollider2D: { _isTrigger: true, _size: [8, 0.2] }
              children:
                - { name: P0, active: false }
                - { name: P1, active: false }
                - { name: P2, active: false }
            """);
        var line = root.GetComponent<DeleteUdonLineWithSmoke>()!;
        var spared = line.SparedOrdinal;
        Assert.InRange(spared, 1, 3);
        var passed = DropThrough(world, 4);
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == spared), passed);
        Assert.All(root.Transform.Children, c => Assert.True(c.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// With a quantity of 2, only ordinal 1 can be spared. The first noodle takes the single puff,
    /// the second is the spared one, and the third finds no puff left and passes.
    /// </summary>
    [Fact]
    public void WithTooFewPuffsTheSurplusPassesUnhidden()
    {
        using var world = new PlayWorld(2);
        world.Place("""
            object:
              name: Chimney
              components:
                - DeleteUdonLineWithSmoke: { Quantity: 2, Smoke: ["@Chimney/P0"] }
                - BoxCollider2D: { _isTrigger: true, _size: [8, 0.2] }
              children:
                - { name: P0, active: false }
            """);
        Assert.Equal(new[] { false, true, true }, DropThrough(world, 3));
    }

    [Fact]
    public void OneKnifeCrossingTheLineTurnsIntoTheNoodleSpawnerInAPuff()
    {
        using var world = new PlayWorld(5);
        var root = world.Place("""
            object:
              name: Board
              children:
                - name: Line
                  components:
                    - DeleteKnifeLine: { Quantity: 3, Smoke: "@Board/Puff", UdonSpawn: "@Board/Spawner" }
                    - BoxCollider2D: { _isTrigger: true, _size: [8, 0.2] }
                - { name: Puff, active: false }
                - { name: Spawner, active: false }
                - name: Knives
            """);
        var line = root.GetComponentInChildren<DeleteKnifeLine>()!;
        // The number counts from 0 and is never the first knife, so of three knives it is 1 or 2
        // and can index the list of dropped knives directly.
        Assert.InRange(line.DeleteNo, 1, 2);
        var knives = root.Transform.Find("Knives")!;
        var dropped = new List<SceneObject>();
        // The knives fall one at a time at x -1, 0 and 1. The spawner's final x therefore has to
        // match the place of the knife that was swapped.
        for (var i = 0; i < 3; i++)
        {
            var knife = world.Place("""
                object:
                  name: Knife
                  components:
                    - Body2D: { _gravityScale: 1 }
                    - BoxCollider2D: { _size: [0.1, 0.4] }
                """, new Vector3(i - 1f, 0.6f, 0f));
            knife.Transform.SetParent(knives, true);
            dropped.Add(knife);
            // Half a second lets this knife reach the line before the next is made, so the line
            // meets them in list order.
            world.Frames(30);
        }
        var swapped = dropped[line.DeleteNo];
        Assert.False(swapped.ActiveSelf);
        Assert.All(dropped.Where(k => k != swapped), k => Assert.True(k.ActiveSelf));
        var spawner = root.Transform.Find("Spawner")!;
        Assert.True(spawner.SceneObject.ActiveSelf);
        Assert.Equal(swapped.Transform.Position.X, spawner.Position.X, 2);
        Assert.True(root.Transform.Find("Puff")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheCullingWallSwitchesOffWhatFallsInButNotNoodlesTheCupOrRockets()
    {
        using var world = new PlayWorld();
        world.Place("""
            object:
              name: Wall
              components:
                - WallCulling: {}
                - BoxCollider2D: { _isTrigger: true, _size: [8, 0.4] }
            """);
        // The child's own collider shows whether the wall deals with the whole object or only with
        // the collider that touched it. Name and tag are repeated on the child so that both parts
        // look alike to the wall.
        string Prop(string name, string tag = "Untagged") => $$"""
            object:
              name: {{name}}
              tag: {{tag}}
              components:
                - Body2D: { _gravityScale: 1 }
                - BoxCollider2D: { _size: [0.2, 0.2] }
              children:
                - { name: {{name}}Part, tag: {{tag}}, components: [{ CircleCollider2D: { _radius: 0.05 } }] }
            """;
        var plate = world.Place(Prop("Plate"), new Vector3(-1f, 0.5f, 0f));
        // The rocket differs from the plate only in name and place, so the name must be what
        // spares it. The cup is spared through its tag.
        var rocket = world.Place(Prop("Rocket"), new Vector3(0f, 0.5f, 0f));
        var cup = world.Place(Prop("Cup", "Cylinder"), new Vector3(1f, 0.5f, 0f));
        var udon = StageOps.MakePlainNoodle(false, null, new Vector3(1.5f, 0.5f, 0f))!;
        world.Frames(30);
        // Culling here means that the colliders go off, the child's included; the plate is not
        // required to be destroyed.
        Assert.All(plate.GetComponentsInChildren<Collider2D>(), c => Assert.False(c.Enabled));
        Assert.All(rocket.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.Enabled));
        Assert.All(cup.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.Enabled));
        Assert.All(udon.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.Enabled));
    }

    [Fact]
    public void TheTipCounterCountsOnlyTipsAndSwitchesItselfOffOnceDone()
    {
        using var world = new PlayWorld();
        var fire = world.Place<DeleteTip>("""
            object:
              name: Fire
              components:
                - DeleteTip: {}
                - Body2D: { _bodyType: Kinematic, _velocity: [0, 0.1] }
                - BoxCollider2D: { _isTrigger: true, _size: [0.5, 0.5] }
            """);
        var told = new List<int>();
        // Inside the callback the tip can still be read, and the number passed is what remains
        // after this tip.
        fire.DeleteTipObj += (tip, left) =>
        {
            Assert.Contains("Tip", tip.Name);
            told.Add(left);
        };
        fire.TipDeleteRemain = 3;
        // The pebble crosses first and alone, so an empty list shows that a body that is no tip
        // neither raises the event nor uses up the count.
        world.Place("""
            object:
              name: Pebble
              components:
                - Body2D: { _gravityScale: 1 }
                - CircleCollider2D: { _radius: 0.05 }
            """, new Vector3(0f, 0.6f, 0f));
        world.Frames(30);
        Assert.Empty(told);
        StageOps.MakePlainNoodle(false, null, new Vector3(-0.7f, 0.5f, 0f));
        world.Frames(40);
        // The noodle has more tips than the three asked for, yet the reports stop at 0. The
        // collider is then off and the fire, which had been rising at 0.1, stands still.
        Assert.Equal(new[] { 2, 1, 0 }, told);
        Assert.False(fire.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(Vector2.Zero, fire.GetComponent<Body2D>()!.Velocity);
    }

    /// <summary>
    /// The checks fall at frames 3, 9, 29, 62 and 68 in total. The puff has the second picture by
    /// frame 9, is clear and 1.3 times its size by 29, and disappears between 62 and 68, so it
    /// outlives its fade by about half a second.
    /// </summary>
    [Fact]
    public void APuffTurnsToItsSecondPictureSwellsFadesAndIsGoneAfterASecond()
    {
        using var world = new PlayWorld();
        var puff = PlayWorld.Clone<SmokeAnimation>("Udon/Prefabs/Gimmicks/Smoke");
        var renderer = puff.GetComponent<SpriteRenderer>()!;
        world.Frames(3);
        // Comparing by reference works only as long as loading the same path again gives the same
        // sprite object.
        Assert.Same(Assets.Load<Sprite>("Sprites/Gimmicks/puff"), renderer.Sprite);
        world.Frames(6);
        Assert.Same(Assets.Load<Sprite>("Udon/Sprite/main_smoke_2"), renderer.Sprite);
        world.Frames(20);
        Assert.Equal(0f, renderer.Color.A, 2);
        Assert.Equal(1.3f, puff.Transform.LocalScale.X, 2);
        world.Frames(33);
        Assert.True(puff.Exists());
        world.Frames(6);
        Assert.False(puff.Exists());
    }

    [Fact]
    public void TheObstacleLineTakesAwayThrownObstaclesWhetherHitByThemOrByAPartButLeavesOtherThings()
    {
        using var world = new PlayWorld();
        world.Place("""
            object:
              name: Line
              components:
                - DeleteRandomShootObstacleLine: {}
                - BoxCollider2D: { _isTrigger: true, _size: [8, 0.2] }
            """);
        var whole = world.Place("""
            object:
              name: Pot
              components:
                - RandomShootObstacle: {}
                - Body2D: { _gravityScale: 1 }
                - BoxCollider2D: { _size: [0.3, 0.3] }
            """, new Vector3(-1f, 0.6f, 0f));
        // The collider sits on the child while the RandomShootObstacle sits on the parent. The
        // line must find its way from the part that touched it to the whole obstacle and remove
        // that.
        var parted = world.Place("""
            object:
              name: Ladle
              components:
                - RandomShootObstacle: {}
                - Body2D: { _gravityScale: 1 }
              children:
                - name: Bowl
                  components:
                    - CircleCollider2D: { _radius: 0.15 }
            """, new Vector3(0f, 0.6f, 0f));
        // Built like the first obstacle but without the RandomShootObstacle component, so only
        // that component can decide who is removed. The three fall at separate x positions and do
        // not disturb each other.
        var plain = world.Place("""
            object:
              name: Stone
              components:
                - Body2D: { _gravityScale: 1 }
                - BoxCollider2D: { _size: [0.3, 0.3] }
            """, new Vector3(1f, 0.6f, 0f));
        world.Frames(40);
        Assert.False(whole.Exists());
        Assert.False(parted.Exists());
        Assert.True(plain.Exists());
    }
}
