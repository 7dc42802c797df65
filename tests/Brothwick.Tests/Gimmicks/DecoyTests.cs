using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Gimmicks.Decoys;
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class DecoyTests
{
    private static string Chutes(int count) =>
        """
        object:
          name: Chutes
          components:
            - RandomRealUdon: { _udonSpawns: [
        """
        + string.Join(", ", Enumerable.Range(0, count).Select(i => $"\"@Chutes/C{i}\""))
        + """
        ] }
          children:

        """
        + string.Join("\n", Enumerable.Range(0, count).Select(i => $"    - {{ name: C{i}, components: [{{ UdonSpawn: {{ _length: 1.4, _isFake: {(i == 0 ? "true" : "false")} }} }}] }}"));

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 7)]
    public void ExactlyOneChuteMakesRealNoodles(int count, int seed)
    {
        using var world = new PlayWorld(seed);
        var spawns = world.Place(Chutes(count)).GetComponentsInChildren<UdonSpawn>();
        Assert.Single(spawns, s => !s.IsFake);
    }

    private const string Queue = """
        object:
          name: Queue
          children:
            - name: Spawner
              position: [0, 3]
              components:
                - ZVUdonSpawn: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.3, _spawnDelayMax: 0.3, _minUdonRandom: 5, _maxUdonRandom: 6 }
            - name: Unmask
              position: [0, -1]
              components:
                - ZvDeleteUdon: { _smoke: Udon/Prefabs/Gimmicks/Smoke }
                - BoxCollider2D: { _isTrigger: true, _size: [8, 0.2] }
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AQueueOfFiveMakesSixNoodlesOfWhichTheThirdToFifthIsTheRealOne(int seed)
    {
        using var world = new PlayWorld(seed);
        var root = world.Place(Queue.Replace("position: [0, -1]", "position: [0, -50]"));
        var spawn = root.GetComponentInChildren<ZVUdonSpawn>()!;
        world.Frames(2);
        Assert.InRange(spawn.TargetRealUdon, 2, 4);
        var seen = new SortedDictionary<int, string>();
        for (var i = 0; i < 60 * 3; i++)
        {
            world.Frames(1);
            foreach (var u in PlayWorld.Noodles())
                seen[u.InstanceId] = u.SceneObject.Name;
        }
        var ordered = seen.Values.ToList();
        Assert.Equal(6, ordered.Count);
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == spawn.TargetRealUdon ? "RealUdon" : "FakeUdon"), ordered);
    }

    [Fact]
    public void ImpostorsGoInAPuffAtTheLineAndTheRealOneTakesAllTheRestWithIt()
    {
        using var world = new PlayWorld(2);
        var root = world.Place(Queue);
        var spawn = root.GetComponentInChildren<ZVUdonSpawn>()!;
        var puffs = 0;
        Udon? real = null;
        for (var i = 0; i < 60 * 4 && real is null; i++)
        {
            world.Frames(1);
            puffs = Math.Max(puffs, SceneObject.FindAll<SmokeAnimation>().Length);
            real = PlayWorld.Noodles().FirstOrDefault(u => u.SceneObject.Name == "RealUdon" && u.TopTip!.Transform.Position.Y < -1.2f);
        }
        Assert.NotNull(real);
        world.Frames(2);
        Assert.True(puffs >= 1);
        Assert.False(spawn.Enabled);
        Assert.Equal(new[] { real }, PlayWorld.Noodles());
        world.Frames(120);
        Assert.Equal(new[] { real }, PlayWorld.Noodles());
    }

    [Fact]
    public void PairsFallSideBySideAndTheLineGoesSoonAfterTheLast()
    {
        using var world = new PlayWorld(4);
        var root = world.Place("""
            object:
              name: Sky
              children:
                - name: Spawner
                  position: [-0.8, 3]
                  components:
                    - ZVEndlessUdonSpawn: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.5, _spawnDelayMax: 0.5, _minUdon: 2, _maxUdon: 3, _distance: 1.6 }
                - name: Line
                  position: [0, -30]
                  components:
                    - DeleteUdonLine: { _notDeleteNoMin: 50, _notDeleteNoMax: 51 }
                    - BoxCollider2D: { _isTrigger: true, _size: [8, 0.2] }
            """);
        var line = root.Transform.Find("Line")!.SceneObject;
        var spawn = root.GetComponentInChildren<ZVEndlessUdonSpawn>()!;
        world.Frames(32);
        var pair = PlayWorld.Noodles();
        Assert.Equal(2, pair.Length);
        Assert.Equal(1.6f, MathF.Abs(pair[0].Transform.Position.X - pair[1].Transform.Position.X), 2);
        Assert.Equal(pair[0].Transform.Position.Y, pair[1].Transform.Position.Y, 2);
        int? lastPair = null, lineGone = null;
        for (var frame = 32; frame < 400; frame++)
        {
            world.Frames(1);
            if (lastPair is null && spawn.PairsLeft == 0)
                lastPair = frame;
            if (lineGone is null && !line.ActiveSelf)
                lineGone = frame;
        }
        Assert.InRange(lineGone!.Value - lastPair!.Value, 44, 46);
        Assert.Equal(4, PlayWorld.Noodles().Length);
    }

    [Fact]
    public void OnlyTheFirstRealSpawnRemovesTheDecoySpawner()
    {
        using var world = new PlayWorld();
        var root = world.Place("""
            object:
              name: Rain
              children:
                - name: Decoys
                  components:
                    - EndlessUdonSpawn: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.2, _spawnDelayMax: 0.2, _isFake: true }
                - name: Real
                  components:
                    - UdonSpawn: { _length: 1.4, _angle: -90, _spawnDelayMin: 1, _spawnDelayMax: 1 }
                - name: Watch
                  components:
                    - DestroyEndlessUdonSpawn: { udonFakeSpawnEndless: "@Rain/Decoys" }
            """);
        var decoys = root.GetComponentInChildren<EndlessUdonSpawn>()!;
        var watch = root.GetComponentInChildren<DestroyEndlessUdonSpawn>()!;
        world.Frames(50);
        Assert.True(PlayWorld.Noodles().Count(u => u.IsFake) >= 3);
        Assert.True(decoys.Exists() && watch.Exists());
        world.Frames(15);
        Assert.False(decoys.Exists());
        Assert.False(watch.Exists());
        var count = PlayWorld.Noodles().Length;
        world.Frames(60);
        Assert.Equal(count, PlayWorld.Noodles().Length);
    }

    private const string Firework = """
        object:
          name: Sky
          children:
            - name: Spark
              components:
                - Udon: {}
                - FireworkContent: { _startPosition: [0, -2, 0], _endPosition: [1, 3, 0], _endRotation: [0, 0, 45] }
              children:
                - { name: Tip, components: [{ SpriteRenderer: { _sprite: Udon/Sprite/ball_1 } }, { CircleCollider2D: { _radius: 0.1 } }, { Body2D: {} }] }
            - name: RealSpark
              active: false
              components:
                - Udon: {}
                - FireworkContent: { _startPosition: [5, 5, 0], _endPosition: [5, 6, 0] }
                - FireworldRealUdon: { _fakeUdon: "@Sky/Spark" }
              children:
                - { name: Tip, components: [{ SpriteRenderer: { _sprite: Udon/Sprite/ball_1 } }, { CircleCollider2D: { _radius: 0.1 } }, { Body2D: {} }] }
        """;

    [Fact]
    public void ASparkWaitsHiddenAndStillThenBurstsIntoViewAtItsEndAndFalls()
    {
        using var world = new PlayWorld();
        var root = world.Place(Firework);
        var spark = root.Transform.Find("Spark")!;
        var tip = spark.Find("Tip")!.SceneObject;
        world.Frames(2);
        Assert.True(spark.SceneObject.GetComponent<Udon>()!.IsFake);
        Assert.Equal(new Vector3(0f, -2f, 0f), spark.Position);
        Assert.Equal(0f, tip.GetComponent<Brothwick.Platform.Graphics.SpriteRenderer>()!.Color.A);
        Assert.Equal(BodyType2D.Kinematic, tip.GetComponent<Body2D>()!.BodyType);
        world.Frames(60 * 2 + 48);
        Assert.Equal(new Vector3(1f, 3f, 0f), spark.Position);
        Assert.Equal(1f, tip.GetComponent<Brothwick.Platform.Graphics.SpriteRenderer>()!.Color.A, 2);
        Assert.Equal(BodyType2D.Kinematic, tip.GetComponent<Body2D>()!.BodyType);
        world.Frames(22);
        Assert.Equal(BodyType2D.Dynamic, tip.GetComponent<Body2D>()!.BodyType);
    }

    [Fact]
    public void TheRealSparkTakesItsTwinsPlaceAndStaysReal()
    {
        using var world = new PlayWorld();
        var root = world.Place(Firework);
        var real = root.Transform.Find("RealSpark")!;
        real.SceneObject.GetComponent<FireworldRealUdon>()!.Enabled();
        world.Frames(2);
        Assert.False(root.Transform.Find("Spark")!.SceneObject.ActiveSelf);
        Assert.True(real.SceneObject.ActiveSelf);
        Assert.False(real.SceneObject.GetComponent<Udon>()!.IsFake);
        Assert.Equal(new Vector3(0f, -2f, 0f), real.Position);
        Assert.Equal(45f, real.EulerAngles.Z, 1);
        world.Frames(60 * 3);
        Assert.Equal(1f, real.Position.X, 2);
    }
}
