/*
 * Checks the progress figures for the hard mode's blocks of stages, on the title and on the
 * result, by calling HardModeProcess directly without a world.
 */
using Brothwick.Game.FrontEnd.Title;

namespace Brothwick.Tests.FrontEnd;

public class HardModeProcessTests
{
    /// <summary>
    /// The next skin picks the block and the frontier fills it. With 200 unlocked and skin 7 next,
    /// 199 stages lie behind and six blocks of 30 are won, so 199 - 180 = 19 of 33.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 30, 0)]
    [InlineData(31, 2, 0, 30, 1)]
    [InlineData(45, 2, 14, 30, 1)]
    [InlineData(200, 7, 19, 33, 6)]
    [InlineData(213, 7, 32, 33, 6)]
    public void TheTitleCountsTheBlockOfTheHardFrontier(int unlocked, int nextSkin, int cleared, int size, int won)
    {
        Assert.Equal((cleared, size, won), HardModeProcess.TitleFigures(unlocked, nextSkin));
    }

    [Theory]
    // Clearing milestone 30 shows the skin the result is about to award.
    [InlineData(31, 1, 30, true, 30, 30, 1)]
    [InlineData(31, 1, 30, false, 30, 30, 0)]
    [InlineData(20, 1, 19, true, 19, 30, 0)]
    // The last block runs from 181 to 213.
    [InlineData(200, 7, 199, true, 19, 33, 6)]
    public void TheResultCountsTheBlockOfTheNextSkin(int unlocked, int nextSkin, int stage, bool cleared, int count, int size, int won)
    {
        Assert.Equal((count, size, won), HardModeProcess.ResultFigures(unlocked, nextSkin, stage, cleared));
    }
}
