/*
 * Checks the gimmicks that let go of hanging noodles on a timer, and the bird that carries one
 * round a circle. The scenes use equal minimum and maximum delays, so the moment of a release is
 * fixed while the choice of spawner stays random. Tests therefore step to just before or just
 * after a known frame, at 60 frames a second, and look at which spawners still hold a balloon or
 * noodle. Changing a delay in the scene text means working out the frame counts below it again.
 */
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Game.Gimmicks.Release;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class TimedReleaseTests
{
    /// <summary>
    /// Builds a sky with the given burster component and count spawners named S0, S1 and so on, one
    /// unit apart from x = -1. The blank line ending the first literal supplies the line break
    /// before the first child, and the indentation of both literals has to agree for the children
    /// to nest under Sky.
    /// </summary>
    private static string Balloons(int count, string burster) =>
        $$"""
        object:
          name: Sky
          components:
            {{burster}}
          children:

        """
        + string.Join("\n", Enumerable.Range(0, count).Select(i => $$"""
                - { name: S{{i}}, position: [{{i - 1}}, 0], components: [{ BallonUdonSpawnExtend: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.05, _spawnDelayMax: 0.05, _isBurst: false } }] }
        """));

    [Fact]
    public void EachBalloonBurstsOnceInTurnAtTheIntervals()
    {
        using var world = new PlayWorld(2);
        var sky = world.Place(Balloons(3, """- RandomBurstBalloon: { _spawns: ["@Sky/S0", "@Sky/S1", "@Sky/S2"], _minDelay: 0.5, _maxDelay: 0.5, _minInterval: 0.4, _maxInterval: 0.4 }"""));
        var spawns = sky.GetComponentsInChildren<BallonUdonSpawnExtend>();
        // Frame 25 lies after the 0.05 s spawn delay (3 frames) and before the first burst at 0.5
        // s (30 frames), so all three balloons are there to be captured.
        world.Frames(25);
        var ballons = spawns.Select(s => s.Ballon!).ToArray();
        Assert.All(ballons, b => Assert.NotNull(b.Udon));
        var burstAt = new int?[3];
        // Steps one frame at a time and keeps only the first frame at which a balloon is gone or
        // has lost its noodle. The balloon references were taken beforehand, so a destroyed one
        // can still be asked whether it exists.
        for (var frame = 0; frame < 180; frame++)
        {
            world.Frames(1);
            for (var i = 0; i < 3; i++)
                if (burstAt[i] is null && (!ballons[i].Exists() || ballons[i].Udon is null))
                    burstAt[i] = frame;
        }
        // The bursting order is random, so times are sorted and only the gaps matter. A balloon
        // that never burst has no value here and fails the test.
        var times = burstAt.Select(t => t!.Value).OrderBy(t => t).ToArray();
        // The loop starts after 25 frames, so a burst at frame 30 shows up at index 4. The
        // interval of 0.4 s is 24 frames, with a little room for frame rounding.
        Assert.InRange(times[0], 4, 7);
        Assert.InRange(times[1] - times[0], 23, 26);
        Assert.InRange(times[2] - times[1], 23, 26);
    }

    [Fact]
    public void ABalloonThatIsGoneWhenItsTurnComesIsPassedOverAndTheRestStillBurst()
    {
        using var world = new PlayWorld(2);
        var sky = world.Place(Balloons(3, """- RandomBurstBalloon: { _spawns: ["@Sky/S0", "@Sky/S1", "@Sky/S2"], _minDelay: 0.5, _maxDelay: 0.5, _minInterval: 0.3, _maxInterval: 0.3 }"""));
        var spawns = sky.GetComponentsInChildren<BallonUdonSpawnExtend>();
        // At 32 frames the burst due at 30 is over and the next, due at about 48, is not, so
        // exactly two balloons are still waiting.
        world.Frames(32);
        var ballons = spawns.Select(s => s.Ballon!).ToArray();
        // The first burst has happened; one of the two others goes before its turn.
        var waiting = ballons.Where(b => b.Exists() && b.Udon is not null).ToArray();
        Assert.Equal(2, waiting.Length);
        waiting[0].DestroySelf();
        // This reaches frame 72, past the last turn at about 66, so the surviving balloon must be
        // gone whether its turn was second or third.
        world.Frames(40);
        Assert.False(waiting[1].Exists());
        Assert.DoesNotContain(SceneObject.FindAll<Brothwick.Platform.Graphics.SpriteRenderer>(), r => r.SceneObject.Name.Contains("Burst"));
    }

    [Fact]
    public void OneOfTheFixedSpawnersIsSeparatedAfterTheDelay()
    {
        using var world = new PlayWorld(6);
        var rack = world.Place("""
            object:
              name: Line
              components:
                - RandomSeparateUdon: { _spawns: ["@Line/A", "@Line/B", "@Line/C"], _minDelay: 0.6, _maxDelay: 0.6 }
              children:
                - { name: A, position: [-1, 0], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.05, _spawnDelayMax: 0.05, _isSeparate: false } }] }
                - { name: B, position: [0, 0], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.05, _spawnDelayMax: 0.05, _isSeparate: false } }] }
                - { name: C, position: [1, 0], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.05, _spawnDelayMax: 0.05, _isSeparate: false } }] }
            """);
        var spawns = rack.GetComponentsInChildren<FixingUdonSpwan>();
        // The release is due at 0.6 s, or 36 frames: at 30 all three still hold their noodles, and
        // at 42 exactly one has let go.
        world.Frames(30);
        Assert.All(spawns, s => Assert.NotNull(s.Ballon!.Udon));
        world.Frames(12);
        Assert.Single(spawns, s => s.Ballon is null);
    }

    [Fact]
    public void WithNoBalloonHeldNothingIsSeparated()
    {
        using var world = new PlayWorld();
        var rack = world.Place("""
            object:
              name: Line
              components:
                - RandomSeparateUdon: { _spawns: ["@Line/A"], _minDelay: 0.2, _maxDelay: 0.2 }
              children:
                - { name: A, components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 1, _spawnDelayMax: 1, _isSeparate: false } }] }
            """);
        // The release falls due at 12 frames, but the noodle only spawns at about 60. Waiting
        // until 90 shows that the missed release is not made up for once there is something to
        // separate.
        world.Frames(90);
        Assert.NotNull(rack.GetComponentInChildren<FixingUdonSpwan>()!.Ballon!.Udon);
    }

    [Fact]
    public void TheBirdFliesItsCircleFacingItsWayAndCarriesTheBalloon()
    {
        using var world = new PlayWorld();
        var root = world.Place("""
            object:
              name: Sky
              children:
                - name: Centre
                  position: [0, 1]
                - name: Bird
                  components:
                    - Bird: { _center: "@Sky/Centre", _radius: 2, _speed: 1.5, _startAngle: 90, _udonSpawn: "@Sky/Bird/Feet" }
                    - Body2D: { _bodyType: Kinematic }
                  children:
                    - { name: Feet, position: [0, -0.3], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.05, _spawnDelayMax: 0.05, _isSeparate: false } }] }
            """);
        var bird = root.Transform.Find("Bird")!;
        // The angle is measured clockwise from straight up, so a start of 90 degrees with radius 2
        // around (0, 1) puts the bird at (2, 1).
        Assert.Equal(new Vector3(2f, 1f, 0f), bird.Position, new Vec3Near(0.001f));
        Assert.Equal(1f, bird.LocalScale.X);
        world.Frames(60);
        // A second of 1.5 radians a second, clockwise from the right: below and left of where it began.
        var angle = 90f * MathF.PI / 180f + 1.5f;
        // The angle is now about 3.07 radians, which gives roughly (0.14, -1.0). At 3 units a
        // second one frame moves the bird about 0.05, so the tolerance leaves room for about one
        // frame.
        Assert.Equal(new Vector3(2f * MathF.Sin(angle), 1f + 2f * MathF.Cos(angle), 0f), bird.Position, new Vec3Near(0.05f));
        var feet = bird.Find("Feet")!.SceneObject.GetComponent<FixingUdonSpwan>()!;
        Assert.True(Vector3.Distance(feet.Ballon!.Transform.Position, feet.Transform.Position) < 0.08f);
    }

    private sealed class Vec3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
