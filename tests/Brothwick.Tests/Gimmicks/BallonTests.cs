/*
 * Checks the balloon that carries a noodle: how it is tied, how it turns back sideways, which
 * colour it takes and when it bursts. Placed tests run a spawner from YAML and reach the balloon
 * through the parent of the single noodle. The steering and colour tests clone the prefab and call
 * Init themselves, so no spawner takes part. A burst clears that parent link, so the balloon
 * reference has to be fetched beforehand.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class BallonTests
{
    /// <summary>
    /// The extra text lands just before the closing brace, so it must begin with a comma. Equal
    /// minimum and maximum values fix the delay at 0.1 s, or 6 frames, and the burst height at 1.
    /// </summary>
    private static string Spawner(string extra = "") => $$"""
        object:
          name: BalloonSpawner
          components:
            - BallonUdonSpawn: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.1, _spawnDelayMax: 0.1, _velocity: [0, 2], _burstHeightMin: 1, _burstHeightMax: 1, _burstBorderX: 3{{extra}} }
        """;

    [Fact]
    public void TheBalloonHoldsTheNoodleByItsTopTipWithAPinAndTakesItAsAChild()
    {
        using var world = new PlayWorld();
        world.Place(Spawner(", _isBurst: false"), new Vector3(0.5f, -2f, 0f));
        world.Frames(10);
        var udon = Assert.Single(PlayWorld.Noodles());
        var ballon = udon.Transform.Parent!.SceneObject.GetComponent<Ballon>();
        Assert.NotNull(ballon);
        var joint = udon.TopTip!.GetComponent<DistanceJoint2D>()!;
        // Distance 0 makes the joint a pin. Automatic configuration has to be off, or the engine
        // could replace the 0 with a measured gap.
        Assert.Equal(0f, joint.Distance);
        Assert.False(joint.AutoConfigureDistance);
        Assert.Same(ballon.GetComponent<Body2D>(), joint.ConnectedBody);
        Assert.True(Vector3.Distance(ballon.Transform.Position, udon.TopTip.Transform.Position) < 0.05f);
    }

    /// <summary>
    /// The line is at 2 on either side, so ±1.9 leaves the speed alone. At 2.1 one call takes off
    /// one percent of the set speed: 0.5 − 0.005 = 0.495.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0.5f)]
    [InlineData(-1.9f, 0.5f)]
    [InlineData(2.1f, 0.495f)]
    public void BeyondTheCrosscutLineTheSidewaysSpeedTurnsBackByOnePercentAFrame(float x, float expected)
    {
        using var world = new PlayWorld();
        var ballon = PlayWorld.Clone<Ballon>("Udon/Prefabs/Ballon");
        ballon.Init(null, BallonColor.Orenge, new Vector2(0.5f, 1f), 2f, new Vector2(0f, float.MaxValue));
        ballon.AdjusteVelocity(x);
        Assert.Equal(expected, ballon.CurrentVelocity.X, 5);
    }

    [Fact]
    public void PastTheLineItSlowsUntilItMovesBackAtTheSetSpeedAndNoFaster()
    {
        using var world = new PlayWorld();
        var ballon = PlayWorld.Clone<Ballon>("Udon/Prefabs/Ballon");
        ballon.Init(null, BallonColor.Orenge, new Vector2(0.5f, 1f), 2f, new Vector2(0f, float.MaxValue));
        // 199 steps of 0.005 take off 0.995, leaving −0.495, one step short of full reverse speed.
        for (var i = 0; i < 199; i++)
            ballon.AdjusteVelocity(2.5f);
        Assert.Equal(-0.495f, ballon.CurrentVelocity.X, 4);
        // Without a limit, 50 more steps would reach −0.745; the speed must stop at −0.5.
        for (var i = 0; i < 50; i++)
            ballon.AdjusteVelocity(2.5f);
        Assert.Equal(-0.5f, ballon.CurrentVelocity.X, 5);
        Assert.Equal(1f, ballon.CurrentVelocity.Y);
    }

    [Fact]
    public void ARandomColourBecomesOneOfTheThreeRealColours()
    {
        using var world = new PlayWorld(4);
        var seen = new HashSet<BallonColor>();
        // Thirty draws from a fixed seed give each of the three colours a chance to appear, and
        // the result repeats on every run.
        for (var i = 0; i < 30; i++)
        {
            var ballon = PlayWorld.Clone<Ballon>("Udon/Prefabs/Ballon");
            ballon.Init(null, BallonColor.RandomColor, Vector2.Zero, 0f, new Vector2(0f, float.MaxValue));
            seen.Add(ballon.Color);
        }
        Assert.DoesNotContain(BallonColor.RandomColor, seen);
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void ItBurstsAboveItsHeightAndTheNoodleFallsFromThere()
    {
        using var world = new PlayWorld();
        world.Place(Spawner(), new Vector3(0f, -1f, 0f));
        world.Frames(10);
        var udon = Assert.Single(PlayWorld.Noodles());
        var ballon = udon.Transform.Parent!.SceneObject.GetComponent<Ballon>()!;
        // Udon turns null at the burst. Rising from −1 to 1 at 2 units a second takes about 60
        // frames, so 120 is a generous limit.
        Assert.True(world.FramesUntil(() => ballon.Udon is null, 120));
        // One frame's rise is about 0.033, so the burst is noticed less than 0.1 above the height.
        Assert.InRange(ballon.Transform.Position.Y, 1f, 1.1f);
        Assert.Null(udon.TopTip!.GetComponent<DistanceJoint2D>());
        Assert.Null(udon.Transform.Parent);
        world.Frames(6);
        Assert.False(ballon.Exists());
        world.Frames(20);
        Assert.True(udon.TopTip.GetComponent<Body2D>()!.Velocity.Y < -1f);
    }

    [Fact]
    public void OutsideTheBurstZoneItRisesOnPastItsHeight()
    {
        using var world = new PlayWorld();
        // The balloon rises at x = 1, outside a border narrowed to 0.2. Replace needs the exact
        // template text, so a change to that setting in Spawner must be repeated here.
        world.Place(Spawner().Replace("_burstBorderX: 3", "_burstBorderX: 0.2"), new Vector3(1f, -1f, 0f));
        world.Frames(90);
        var udon = Assert.Single(PlayWorld.Noodles());
        var ballon = udon.Transform.Parent!.SceneObject.GetComponent<Ballon>()!;
        // After the 6-frame delay about 84 frames of rising remain, 2.8 units from −1, so it ends
        // near 1.8, past the burst height.
        Assert.True(ballon.Transform.Position.Y > 1.5f);
        Assert.Same(udon.SceneObject, ballon.Udon);
    }

    [Fact]
    public void ABalloonThatMayNotBurstNeverDoesByHeightButBurstsOnDemand()
    {
        using var world = new PlayWorld();
        world.Place(Spawner(", _isBurst: false"), new Vector3(0f, -1f, 0f));
        world.Frames(120);
        var udon = Assert.Single(PlayWorld.Noodles());
        var ballon = udon.Transform.Parent!.SceneObject.GetComponent<Ballon>()!;
        Assert.Same(udon.SceneObject, ballon.Udon);
        ballon.BallonExplosive();
        Assert.Null(ballon.Udon);
        Assert.Null(udon.Transform.Parent);
        // The burst effect is a child of the balloon, so it has to be looked up before the balloon
        // is destroyed a few frames later.
        var burst = ballon.Transform.Find("OrangeBurst(Clone)");
        Assert.NotNull(burst);
        Assert.True(burst.SceneObject.ActiveSelf);
        world.Frames(6);
        Assert.False(ballon.Exists());
        // The noodle was detached at the burst, so it outlives its former parent.
        Assert.True(udon.Exists());
    }
}
