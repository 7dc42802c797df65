/*
 * Loads the Game scene for a stage and reads the catch count from GameManager; StageNo must be
 * written before LoadNow, because the scene takes its stage from it.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class GoalNeedStageTests
{
    [Theory]
    [InlineData(86, 2)]
    [InlineData(92, 3)]
    [InlineData(36, 1)]
    public void TheStageSetsHowManyNoodlesMustBeCaught(int stage, int need)
    {
        using var world = new GameWorld();
        CacheData.Entity.StageNo = stage;
        SceneDirector.LoadNow("Game", false);
        world.Frames(3);
        Assert.Equal(need, GameManager.Instance!.UdonGetGoalNeed);
    }
}
