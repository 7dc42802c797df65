/*
 * Covers stages steered by the player's drag or by the place of the cylinder. Drags go through the
 * touch hub by way of StageRig, and the scripts under test turn a board, a pulley, a ring or a bar
 * in answer, or mirror the cylinder's movement. The cases check the angles reached, their limits
 * and the delays before something appears. MirrorScale alone is tested without a world.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Stages.First.Steered;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class SteeredTests
{
    /// <summary>
    /// The board's angle is proportional to the cylinder's X, with 2.6 giving -180: half of that
    /// gives -90, and -0.65 gives 45.
    /// </summary>
    [Theory]
    [InlineData(2.6f, -180f)]
    [InlineData(1.3f, -90f)]
    [InlineData(-0.65f, 45f)]
    public void TheBoardTurnsToTheCylindersPlaceOnADragButNotBeforeTheFirstFrameEnds(float cylinderX, float expected)
    {
        using var world = new GameWorld();
        var hub = StageRig.Hub();
        var board = StageRig.Body("Board", new Vector3(0f, 1f, 0f));
        var cylinder = SceneObject.Create("Cylinder");
        cylinder.Transform.Position = new Vector3(cylinderX, -3.6f, 0f);
        StageRig.Add<StageBoardRotate>(SceneObject.Create("Script"), ("_boardBox", board), ("_cylinder", cylinder.Transform));
        // Created after the stage script, so its drag comes in the first frame but once the script
        // has started. The board must ignore that drag.
        SceneObject.Create("Finger").AddComponent<DragInFirstFrame>();
        world.Frames(2);
        Assert.Equal(0f, board.Rotation, 1);
        StageRig.Drag(hub, 30f);
        world.Frames(2);
        // Compared as a difference of angles, so that -180 and 180 count as the same position.
        Assert.Equal(0f, Angles.DeltaAngle(expected, board.Rotation), 0);
    }

    /// <summary>
    /// One unit of X is worth 120 degrees, held within 260 either way: 3 would give 360 and -2.5
    /// would give -300, and both are cut off.
    /// </summary>
    [Theory]
    [InlineData(3f, 260f)]
    [InlineData(1f, 120f)]
    [InlineData(-2.5f, -260f)]
    public void ThePulleyFollowsTheCylinderWithinItsBound(float cylinderX, float expected)
    {
        using var world = new GameWorld();
        var cylinder = SceneObject.Create("Cylinder");
        cylinder.Transform.Position = new Vector3(cylinderX, -3.6f, 0f);
        var pulley = StageRig.Body("Pulley", Vector3.Zero);
        StageRig.Add<PulleyRotateController>(pulley.SceneObject, ("_cylinder", cylinder.Transform));
        world.Frames(3);
        Assert.Equal(0f, Angles.DeltaAngle(expected, pulley.Rotation), 0);
    }

    [Fact]
    public void DraggingEitherWayTurnsTheRingAlikeAndThePiecesCreepBackAndSnapHome()
    {
        // Builds and disposes a world of its own, so the left and right runs start from the same
        // state.
        float TurnAfter(float dx)
        {
            using var world = new GameWorld();
            var hub = StageRig.Hub();
            var ring = StageRig.Body("Ring", new Vector3(0f, 1f, 0f));
            StageRig.Add<StageBreakCircle>(SceneObject.Create("Script"), ("_circleRigid", ring));
            world.Frames(1);
            for (var i = 0; i < 10; i++)
            {
                StageRig.Drag(hub, dx);
                world.Frames(1);
            }
            // One more frame lets the last drag reach the body before its rotation is read.
            world.Frames(1);
            return ring.Rotation;
        }
        var right = TurnAfter(60f);
        Assert.True(right > 5f, $"turned {right}");
        Assert.Equal(right, TurnAfter(-60f), 2);

        using var w = new GameWorld();
        var hub2 = StageRig.Hub();
        var ring2 = StageRig.Body("Ring", new Vector3(0f, 1f, 0f));
        var piece = ring2.SceneObject.CreateChild("Arc");
        // Home for the piece is one unit from the ring's centre; dragging pushes it outward from
        // there.
        piece.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        StageRig.Add<StageBreakCircle>(SceneObject.Create("Script"), ("_circleRigid", ring2));
        w.Frames(1);
        for (var i = 0; i < 10; i++)
        {
            StageRig.Drag(hub2, 30f);
            w.Frames(1);
        }
        Assert.True(piece.Transform.LocalPosition.X > 1.6f, $"pushed to {piece.Transform.LocalPosition.X}");
        Assert.Equal(new Vector3(0f, 1f, 0f), ring2.Transform.Position);
        w.Frames(60);
        // After a second the piece is still on its way back, so the return is gradual.
        Assert.InRange(piece.Transform.LocalPosition.X, 1.1f, 1.9f);
        w.Frames(90);
        // An exact match, which a mere approach would miss; the piece has to be set on its home
        // place at the end.
        Assert.Equal(new Vector3(1f, 0f, 0f), piece.Transform.LocalPosition);
    }

    /// <summary>
    /// The results fit width / height * 1.775 with a floor of 1: 1440 / 1920 gives 1.33125, while
    /// 1080 / 1920 would give about 0.998 and is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1440, 1920, 1.33125f)]
    public void TheMirrorFillsTheScreensWidthAndNeverShrinks(int width, int height, float expected) =>
        Assert.Equal(expected, Stage100.MirrorScale(width, height), 4);

    [Fact]
    public void TheMirrorReversesTheCylindersDrag()
    {
        using var world = new GameWorld();
        var template = Assets.Load<SceneObject>("Udon/Prefabs/Cylinder")!;
        var cylinder = SceneObject.Instantiate(template, new Vector3(0f, -3.619f, 0f), Quaternion.Identity).GetComponent<UdonCylinder>()!;
        var mirror = SceneObject.Create("Mirror");
        StageRig.Add<Stage100>(SceneObject.Create("Script"), ("_minnorObj", mirror));
        world.Frames(2);
        // A factor of -1 turns a drag to the right into a move to the left.
        Assert.Equal(-1f, cylinder.FactorMove);
        Assert.Equal(1f, mirror.Transform.LocalScale.X);
    }

    [Fact]
    public void TheNoodleOfTheTurningBarComesOnlyAfterTheFirstDragAndItsDelay()
    {
        using var world = new GameWorld();
        var hub = StageRig.Hub();
        var bar = SceneObject.Create("Bar");
        var spawner = SceneObject.Create("Spawner");
        // Equal ends of the time range fix the delay at half a second, or 30 frames, whatever is
        // drawn.
        StageRig.Add<StageFakeUdonRotate>(SceneObject.Create("Script"), ("_bar", bar.Transform), ("_udonSpawn", spawner), ("_fromtTime", 0.5f), ("_toTime", 0.5f));
        world.Frames(120);
        // Two seconds without a drag leave the spawner off, so the delay doesn't start with the
        // stage.
        Assert.False(spawner.ActiveSelf);
        StageRig.Drag(hub, 25f);
        // Read with no frame in between: the drag turns the bar at once, 25 units giving 20
        // degrees.
        Assert.Equal(20f, bar.Transform.EulerAngles.Z, 2);
        world.Frames(25);
        Assert.False(spawner.ActiveSelf);
        // The two waits, 25 and then 10 frames, lie on either side of the 30-frame delay.
        world.Frames(10);
        Assert.True(spawner.ActiveSelf);
    }

    /// <summary>Drags once during the first frame, after the stage scripts have started.</summary>
    private sealed class DragInFirstFrame : Component
    {
        protected override void OnFrame()
        {
            if (Enabled && Brothwick.Game.Foundation.Shell.FallThroughCatcher.Instance is { } hub)
                StageRig.Drag(hub, 30f);
            // Switched off whether or not a hub was found, so the drag can't be repeated in a
            // later frame.
            Enabled = false;
        }
    }
}
