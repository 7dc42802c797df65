/*
 * Runs the spawners that hang noodles from balloons and saucers, and checks which may burst, when
 * a lifetime ends a balloon and how a saucer releases or turns. Objects come from YAML placed in a
 * PlayWorld; tests then step frames and reach the carrier through the spawner's Ballon or the
 * noodle's parent. Where timing matters, equal minimum and maximum delays fix the spawn moment, so
 * the frame counts can be worked out at 60 a second.
 */
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.Gimmicks;

public class BalloonSpawnerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheSetterLetsExactlyOneOfThreeSpawnersMakeBurstingBalloons(int seed)
    {
        // The seed changes which spawner is picked; the number picked must stay one.
        using var world = new PlayWorld(seed);
        var setter = world.Place<BallonUdonSpawnSettter>("""
            object:
              name: Setter
              components:
                - BallonUdonSpawnSettter: { _isSettingBurst: true }
              children:
                - { name: A, components: [{ BallonUdonSpawn: { _length: 1.4 } }] }
                - { name: B, components: [{ BallonUdonSpawn: { _length: 1.4 } }] }
                - { name: C, components: [{ BallonUdonSpawn: { _length: 1.4 } }] }
            """);
        // Passing true includes inactive children, so the count covers all three spawners whatever
        // their state.
        var spawns = setter.GetComponentsInChildren<BallonUdonSpawn>(true);
        Assert.Equal(3, spawns.Length);
        Assert.Single(spawns, s => s.IsBurst);
    }

    [Fact]
    public void ALifeTimeBurstsTheLastBalloonOnce()
    {
        using var world = new PlayWorld();
        var spawn = world.Place<BallonUdonSpawnExtend>("""
            object:
              name: Spawner
              components:
                - BallonUdonSpawnExtend: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.1, _spawnDelayMax: 0.1, _isBurst: false, _lifeTime: 0.5 }
            """);
        // The balloon appears after 0.1 s, or 6 frames. The life of 0.5 s runs from the spawner's
        // start: at 24 frames the noodle is still held, at 34 it is free. Counted from the
        // balloon's arrival, the burst would come only around frame 36.
        world.Frames(12);
        var ballon = spawn.Ballon!;
        Assert.NotNull(ballon.Udon);
        world.Frames(12);
        Assert.NotNull(ballon.Udon);
        world.Frames(10);
        Assert.Null(ballon.Udon);
        world.Frames(10);
        Assert.False(ballon.Exists());
        Assert.Null(spawn.Ballon);
    }

    [Fact]
    public void ALifeTimeThatEndsBeforeTheBalloonExistsBurstsNothing()
    {
        using var world = new PlayWorld();
        var spawn = world.Place<BallonUdonSpawnExtend>("""
            object:
              name: Spawner
              components:
                - BallonUdonSpawnExtend: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.5, _spawnDelayMax: 0.5, _isBurst: false, _lifeTime: 0.2 }
            """);
        // The life ends near frame 12 and the balloon arrives near frame 30. Sixty frames leave
        // time for a late burst to show if the lifetime waited for the balloon.
        world.Frames(60);
        var ballon = spawn.Ballon!;
        Assert.NotNull(ballon.Udon);
    }

    [Fact]
    public void AnActivatedSaucerOpensItsClawsAndLetsTheTipGoButKeepsTheNoodleAsAChild()
    {
        using var world = new PlayWorld();
        world.Place("""
            object:
              name: UfoSpawner
              components:
                - UFOUdonSpawn: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.1, _spawnDelayMax: 0.1, _velocity: [1, 0], _crosscutLine: 1 }
            """, new Vector3(0f, 2f, 0f));
        world.Frames(10);
        var udon = Assert.Single(PlayWorld.Noodles());
        var ufo = udon.Transform.Parent!.SceneObject.GetComponent<UFO>()!;
        Assert.NotNull(ufo.Transform.Parent!.SceneObject.GetComponent<UFOUdonSpawn>());
        Assert.NotNull(udon.TopTip!.GetComponent<DistanceJoint2D>());
        ufo.ActiveUFO();
        world.Frames(2);
        Assert.Null(udon.TopTip.GetComponent<DistanceJoint2D>());
        // Unlike a bursting balloon, the saucer drops only the joint; the noodle falls freely
        // while still its child.
        Assert.Same(ufo.Transform, udon.Transform.Parent);
        Assert.True(ufo.Transform.Find("ClawLeft")!.SceneObject.GetComponent<TweenRotation>()!.Enabled);
        // Half a second gives the claw tween time to pass 30 degrees and gravity time to pull the
        // tip down.
        world.Frames(30);
        Assert.True(ufo.Transform.Find("ClawRight")!.LocalEulerAngles.Z > 30f);
        Assert.True(udon.TopTip.GetComponent<Body2D>()!.Velocity.Y < -1f);
    }

    [Fact]
    public void ASaucerTurnsBackAtTwicePercentBeyondItsLine()
    {
        using var world = new PlayWorld();
        world.Place("""
            object:
              name: UfoSpawner
              components:
                - UFOUdonSpawn: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.05, _spawnDelayMax: 0.05, _velocity: [1, 0], _crosscutLine: 0.5 }
            """, new Vector3(0.6f, 2f, 0f));
        // The spawner stands at x = 0.6, already beyond the line at 0.5, so the saucer is turning
        // back from its first frames.
        world.Frames(6);
        var ufo = Assert.Single(PlayWorld.Noodles()).Transform.Parent!.SceneObject.GetComponent<UFO>()!;
        // Some speed may be gone already, so the check compares two neighbouring frames: two
        // percent of the set speed 1 is 0.02 a frame.
        var before = ufo.CurrentVelocity.X;
        world.Frames(1);
        Assert.Equal(before - 0.02f, ufo.CurrentVelocity.X, 4);
    }
}
