/*
 * Checks how Stage106 picks a direction from a draw and moves its two bars after a random wait.
 */
using Brothwick.Game.Stages.First.TimedLayouts;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class Stage106Tests
{
    /// <summary>
    /// Draws 0 to 50 are 51 values and give -1; the other 49 give 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1f)]
    [InlineData(50, -1f)]
    [InlineData(51, 1f)]
    [InlineData(99, 1f)]
    public void TheLeftBarGoesDownInFiftyOneCasesOfAHundred(int draw, float shift) => Assert.Equal(shift, Stage106.LeftShift(draw));

    [Fact]
    public void AfterTheWaitTheBarsShiftOneUnitInOppositeDirections()
    {
        using var world = new GameWorld(3);
        var left = SceneObject.Create("Left");
        var right = SceneObject.Create("Right");
        left.Transform.Position = new Vector3(-1f, 0.5f, 0f);
        right.Transform.Position = new Vector3(1f, 0.5f, 0f);
        StageRig.Add<Stage106>(SceneObject.Create("Shifter"), ("_barLeft", left), ("_barRight", right), ("_minTime", 1f), ("_maxTime", 1.5f));
        // 55 frames fall short of the one-second minimum wait.
        world.Frames(55);
        Assert.Equal(0.5f, left.Transform.Position.Y, 3);
        // 145 frames in all, 2.4 seconds, cover the longest wait of 1.5 and the move itself.
        world.Frames(90);
        var dl = left.Transform.Position.Y - 0.5f;
        var dr = right.Transform.Position.Y - 0.5f;
        Assert.Equal(1f, MathF.Abs(dl), 3);
        Assert.Equal(-dl, dr, 3);
    }
}
