/*
 * Loads the game scene for stage 1, leaves the cup untouched and expects the stage to end in a
 * loss.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Core;

public class GameSceneTests
{
    [Fact]
    public void TheGameSceneLoadsItsStageAndANoodleFallsPastAnIdleCupToALoss()
    {
        using var world = new GameWorld();
        // Set before the load, because it decides which stage scene comes with the game.
        CacheData.Entity.StageNo = 1;
        SceneDirector.LoadNow("Game", false);
        world.Frames(2);
        Assert.True(SceneDirector.IsLoaded("Stage1"));
        var gm = GameManager.Instance!;
        Assert.True(gm.IsPlayingGame);
        var lost = false;
        GameManager.OnGameEnd += clear => lost = !clear;
        // Four seconds at 60 frames a second.
        world.Frames(60 * 4);
        Assert.NotEmpty(SceneObject.FindAll<Udon>());
        Assert.True(lost);
    }
}
