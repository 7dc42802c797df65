/*
 * Plays stage 171 from the loaded Game scene and records each spawned noodle, to check which shot
 * is real and where each one starts.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Stages.First.LateShooters;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class Stage171SarnTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void OnlyTheDrawnShotIsRealAndTheGunAlternatesSides(int seed)
    {
        using var world = new GameWorld(seed);
        CacheData.Entity.StageNo = 171;
        var shots = new List<(bool fake, float x)>();
        // Subscribed before the scene loads, so the first shot is not missed.
        UdonSpawn.OnUdonSpawn += udon => shots.Add((udon.GetComponent<Udon>()!.IsFake, udon.Transform.Position.X));
        SceneDirector.LoadNow("Game", false);
        world.Frames(2);
        var show = SceneObject.FindFirst<Stage171Sarn>()!;
        Brothwick.Game.Core.Flow.GameManager.Instance!.IsPlayingGame = false;
        world.Frames(60 * 16);
        Assert.InRange(show.RealShootIndex, 5, 9);
        Assert.True(shots.Count > show.RealShootIndex + 1, $"{shots.Count} shots");
        // RealShootIndex counts from 1, hence shots[k - 1].
        for (var k = 1; k <= shots.Count; k++)
            Assert.Equal(k != show.RealShootIndex, shots[k - 1].fake);
        Assert.InRange(shots[0].x, -0.6f, 0.6f);
        // The first shot leaves near the middle, so sides are checked from the second on: even
        // shots right, odd ones left.
        for (var k = 2; k <= shots.Count; k++)
            Assert.Equal(k % 2 == 0, shots[k - 1].x > 0f);
    }
}
