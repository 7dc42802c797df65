/*
 * Times the two floor halves against a delay of one second and a swing of two, at 60 frames to the
 * second. The pit is inactive until its fields are set, so the script starts with the shortened
 * delay.
 */
using Brothwick.Game.Stages.First.TimedLayouts;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StagePoolBallsTests
{
    [Fact]
    public void TheFloorHoldsForTheDelayThenBothHalvesSwingDownInTwoSeconds()
    {
        using var world = new GameWorld();
        var left = SceneObject.Create("FloorLeft");
        var right = SceneObject.Create("FloorRight");
        var pit = SceneObject.Create("Pit");
        pit.SetActive(false);
        var script = pit.AddComponent<StagePoolBalls>();
        TestFields.Set(script, "_timeDelay", 1f);
        TestFields.Set(script, "_barLeft", left);
        TestFields.Set(script, "_barRight", right);
        pit.SetActive(true);
        world.Frames(55);
        Assert.Equal(0f, Angles.ZOf(left.Transform.Rotation), 2);
        // Frame 115 is inside the swing, which runs from about frame 60 to 180.
        world.Frames(60);
        var halfway = Angles.ZOf(left.Transform.Rotation);
        Assert.InRange(halfway, -89f, -30f);
        // Frame 185 is past the end, with the halves turned opposite ways.
        world.Frames(70);
        Assert.Equal(-90f, Angles.ZOf(left.Transform.Rotation), 1);
        Assert.Equal(90f, Angles.ZOf(right.Transform.Rotation), 1);
    }
}
