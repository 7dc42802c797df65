/*
 * Tests two pure helpers of the cup-hopping stage, one that maps a position to a cup column and
 * one that picks the push for a hop.
 */
using Brothwick.Game.Stages.First.MotionTricks;

namespace Brothwick.Tests.First;

public class StageNoodleJumpCupTests
{
    /// <summary>
    /// Columns lie 1.2 apart. 0.5 still belongs to the middle one, and 3 on either side falls
    /// outside and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.51f, 1.2f)]
    [InlineData(-1.7f, -1.2f)]
    [InlineData(2.5f, 2.4f)]
    [InlineData(-2.9f, -2.4f)]
    [InlineData(3f, 0f)]
    [InlineData(-3f, 0f)]
    public void TheCupColumnOfAPosition(float x, float column) => Assert.Equal(column, StageNoodleJumpCup.GetRankPosX(x), 4);

    /// <summary>
    /// Near an edge the push goes inward whatever the draw; elsewhere 50 goes left and 51 right.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 99, -160f)]
    [InlineData(-3f, 0, 200f)]
    [InlineData(0f, 50, -160f)]
    [InlineData(1.9f, 51, 200f)]
    public void TheHopLeavesAnEdgeAndOtherwiseFollowsTheDraw(float x, int draw, float pushX)
    {
        var push = StageNoodleJumpCup.PushFrom(x, draw);
        Assert.Equal(pushX, push.X);
        Assert.Equal(550f, push.Y);
    }
}
