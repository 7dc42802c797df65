/*
 * Checks how a FixingUdonSpwan holds its noodle and when it lets go. Scenes written as text are
 * placed in a PlayWorld, advanced by whole frames, and judged by the noodles then found. The frame
 * counts rest on 60 frames to the second.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class FixedHolderTests
{
    /// <summary>
    /// Equal minimum and maximum leave a random draw one possible value, so frame counts can be
    /// exact. The extra text lands inside the component's braces and must begin with a comma.
    /// </summary>
    private static string Fixing(float delay, float fixing, string extra = "") => $$"""
        object:
          name: Fixing
          components:
            - FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: {{delay}}, _spawnDelayMax: {{delay}}, _fixingTimeMin: {{fixing}}, _fixingTimeMax: {{fixing}}{{extra}} }
        """;

    /// <summary>
    /// Release shows as the top tip having lost its DistanceJoint2D.
    /// </summary>
    private static bool Hangs(Udon udon) => udon.TopTip!.GetComponent<DistanceJoint2D>() is not null;

    [Fact]
    public void TheNoodleHangsStillFromAHiddenBalloonUntilTheFixingTimeRunsOut()
    {
        using var world = new PlayWorld();
        Ballon? told = null;
        FixingUdonSpwan.OnBalloonCreated += (b, _) => told = b;
        var spawn = world.Place<FixingUdonSpwan>(Fixing(0.1f, 1f), new Vector3(0f, 2f, 0f));
        world.Frames(30);
        var udon = Assert.Single(PlayWorld.Noodles());
        Assert.Same(spawn.Ballon, told);
        Assert.False(spawn.Ballon!.Transform.Find("Picture")!.SceneObject.GetComponent<Brothwick.Platform.Graphics.SpriteRenderer>()!.Enabled);
        var at = spawn.Ballon.Transform.Position;
        world.Frames(20);
        Assert.True(Hangs(udon));
        Assert.Equal(at, spawn.Ballon.Transform.Position);
        // These frames carry the total from 50 to 65, past the one second mark at 60. The 0.1
        // second spawn delay is not added to the fixing time, or the drop would come at 66.
        world.Frames(15);
        Assert.False(Hangs(udon));
        Assert.Equal(0f, spawn.FixingTime);
    }

    [Fact]
    public void ASpawnerThatIsNotSeparatingHoldsItsNoodleForTheWholeStage()
    {
        using var world = new PlayWorld();
        world.Place(Fixing(0.1f, 0.3f, ", _isSeparate: false"));
        world.Frames(600);
        Assert.True(Hangs(Assert.Single(PlayWorld.Noodles())));
    }

    /// <summary>
    /// The fixing time ends near frame 12 and the noodle arrives near frame 30, so an expiry with
    /// nothing to release must not drop a later noodle.
    /// </summary>
    [Fact]
    public void AFixingTimeShorterThanTheSpawnDelayReleasesNothing()
    {
        using var world = new PlayWorld();
        world.Place(Fixing(0.5f, 0.2f));
        world.Frames(120);
        Assert.True(Hangs(Assert.Single(PlayWorld.Noodles())));
    }

    [Fact]
    public void TheFixingTimeCountsOnlyWhileTheStageIsPlayed()
    {
        using var world = new PlayWorld();
        world.Place(Fixing(0.1f, 0.5f));
        world.Frames(12);
        // Play stops at 0.2 of the 0.5 seconds; 120 further frames would outlast the rest if the
        // clock still ran.
        world.Flow.IsPlayingGame = false;
        world.Frames(120);
        Assert.True(Hangs(Assert.Single(PlayWorld.Noodles())));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OfFourOnASetterExactlyOneDrops(int seed)
    {
        using var world = new PlayWorld(seed);
        world.Place($$"""
            object:
              name: Rack
              components:
                - FixingUdonSpwanSetter: { _isSettingSeparete: true }
              children:
                - { name: A, position: [-1.5, 0], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.1, _spawnDelayMax: 0.1, _fixingTimeMin: 0.5, _fixingTimeMax: 1 } }] }
                - { name: B, position: [-0.5, 0], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.1, _spawnDelayMax: 0.1, _fixingTimeMin: 0.5, _fixingTimeMax: 1 } }] }
                - { name: C, position: [0.5, 0], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.1, _spawnDelayMax: 0.1, _fixingTimeMin: 0.5, _fixingTimeMax: 1 } }] }
                - { name: D, position: [1.5, 0], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.1, _spawnDelayMax: 0.1, _fixingTimeMin: 0.5, _fixingTimeMax: 1 } }] }
            """, new Vector3(0f, 3f, 0f));
        world.Frames(120);
        var noodles = PlayWorld.Noodles();
        Assert.Equal(4, noodles.Length);
        // All four fixing times end within a second, so without the setter's choice every noodle
        // would have dropped by now.
        Assert.Single(noodles, n => !Hangs(n));
    }
}
