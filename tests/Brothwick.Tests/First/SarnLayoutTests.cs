/*
 * Drives five stage scripts that move bars, water or a dam, or change the cup's handling. Each
 * test builds just the objects its script needs, hands them over by field name through
 * StageRig.Add, runs frames at 60 a second and reads positions back. Speeds and times are checked
 * through where things stand after a known number of frames, so changing a wait changes what the
 * limits mean.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Stages.First.LateShooters;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

/// <summary>The late stages that move bars with the cup, run a tide, slide a dam and reverse the drag.</summary>
public class SarnLayoutTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(2f, 1f, -1f)]
    [InlineData(-1.5f, -0.75f, 0.75f)]
    public void RodsFollowAndMirrorTheCupAtHalfItsSpeed(float cup, float left, float right)
    {
        using var world = new GameWorld();
        var cylinder = SceneObject.Create("Cylinder");
        var leftBar = SceneObject.Create("Left");
        var rightBar = SceneObject.Create("Right");
        StageRig.Add<Stage173Sarn>(SceneObject.Create("Rods"), ("_cylinder", cylinder), ("_leftBar", leftBar), ("_rightBar", rightBar));
        // The cup moves after the script is added, so the bars must follow its present position
        // and not the one it had at the start.
        cylinder.Transform.Position = new Vector3(cup, -3.6f, 0f);
        world.Frames(1);
        Assert.Equal(left, leftBar.Transform.Position.X, 4);
        Assert.Equal(right, rightBar.Transform.Position.X, 4);
    }

    [Fact]
    public void SlowTideTurnsAboveItsCrestAndBelowItsEbbThenDrains()
    {
        using var world = new GameWorld();
        var water = SceneObject.Create("Water");
        water.Transform.Position = new Vector3(0f, -4.05f, 0f);
        var tide = StageRig.Add<Stage174Sarn>(SceneObject.Create("Tide"), ("_water", water));
        world.Frames(1);
        // The end time is drawn from a range, so the rest of the test counts from the drawn value
        // instead of a fixed one.
        Assert.InRange(tide.EndTime, 7f, 9f);
        var top = float.MinValue;
        var bottom = float.MaxValue;
        // Stops just short of the drain. With an end time of 8 this gives 478 frames, and the one
        // already run makes 479 of 480.
        var steps = (int)(tide.EndTime * 60f) - 2;
        for (var i = 0; i < steps; i++)
        {
            world.Frames(1);
            top = MathF.Max(top, water.Transform.Position.Y);
            bottom = MathF.Min(bottom, water.Transform.Position.Y);
        }
        // Rising at 0.5 a second from -4.05, it turns on the first step past -4 and falls.
        Assert.InRange(top, -4f, -3.99f);
        // Together with the crest check this shows the tide really turned and fell, since it began
        // at -4.05.
        Assert.True(bottom < -6f, $"ebbed only to {bottom}");
        var before = water.Transform.Position.Y;
        world.Frames(60);
        // A full second at 20 would fall about 20; asking for 15 leaves room for the last frames
        // before the drain starts.
        Assert.True(water.Transform.Position.Y < before - 15f, "the water should drain at 20 a second");
    }

    [Fact]
    public void FastTideRisesToItsCrestAndDrainsAfterEightSeconds()
    {
        using var world = new GameWorld();
        var water = SceneObject.Create("Water");
        water.Transform.Position = new Vector3(0f, -7f, 0f);
        StageRig.Add<Stage179Sarn>(SceneObject.Create("Tide"), ("_water", water));
        world.Frames(60 * 3);
        // 1.5 a second for three seconds: -7 + 4.5 lands just on the crest, so it is still rising.
        Assert.InRange(water.Transform.Position.Y, -2.6f, -2.4f);
        world.Frames(60 * 4);
        // Seven seconds in, the water is already well below its crest of -2.5, though the drain
        // has not begun.
        Assert.True(water.Transform.Position.Y < -5f);
        world.Frames(60 * 2);
        // Nine seconds in, so the drain has had one second to work.
        Assert.True(water.Transform.Position.Y < -15f, "the water should have drained");
    }

    [Fact]
    public void DamSlidesToTheLeftEdgeAfterFiveSeconds()
    {
        using var world = new GameWorld();
        var dam = SceneObject.Create("Dam");
        dam.Transform.Position = new Vector3(-1.2f, 0f, 0f);
        StageRig.Add<Stage175Sarn>(SceneObject.Create("Sluice"), ("_leftBar", dam));
        // 294 frames, 4.9 seconds: the dam must still be where it was put.
        world.Frames(60 * 5 - 6);
        Assert.Equal(-1.2f, dam.Transform.Position.X, 4);
        world.Frames(60);
        // At 5.9 seconds it has covered the 1.8 units to -3 and stopped there.
        Assert.Equal(-3f, dam.Transform.Position.X, 3);
    }

    [Fact]
    public void ReversedDragTurnsTheCylindersSidewaysFactor()
    {
        using var world = new GameWorld();
        var cup = SceneObject.Create("Cylinder");
        cup.AddComponent<Brothwick.Platform.Physics.Body2D>();
        var cylinder = cup.AddComponent<UdonCylinder>();
        // This script takes the UdonCylinder component for _cylinder, where Stage173Sarn takes the
        // scene object.
        StageRig.Add<Stage180Sarn>(SceneObject.Create("Reverse"), ("_cylinder", cylinder));
        world.Frames(1);
        Assert.Equal(-1f, cylinder.FactorMove);
    }
}
