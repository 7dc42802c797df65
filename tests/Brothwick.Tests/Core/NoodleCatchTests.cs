/*
 * Runs the real cylinder and noodle prefabs through the physics to check that noodles are caught,
 * stay inside and do not stretch. Cylinder and Noodle place the objects, and the tests then step
 * frames and watch NotGoalTipNum, which falls to zero once the whole noodle is in. Tests that use
 * random positions or angles give GameWorld a fixed seed, so their drops repeat from run to run.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Core;

public class NoodleCatchTests
{
    private const float MouthY = -3f;

    private static SceneObject Cylinder(float x)
    {
        var template = Assets.Load<SceneObject>("Udon/Prefabs/Cylinder")!;
        // The prefab's origin lies 0.619 below its mouth, so this puts the rim at MouthY.
        return SceneObject.Instantiate(template, new Vector3(x, MouthY - 0.619f, 0), Quaternion.Identity);
    }

    /// <summary>A noodle whose middle is at <paramref name="center"/>, lying at an angle.</summary>
    private static Udon Noodle(Vector2 center, float angle, float length = 1.4f)
    {
        var template = Assets.Load<SceneObject>("Udon/Prefabs/Udon")!;
        // The noodle grows from its root along its own x axis, so the root lies half a length back
        // from the middle. With the middle at (0, 1.9), length 4.2 and angle -90, the root is at
        // (0, 4) and the noodle hangs down from it.
        var root = center - MathUtil.Rotate(new Vector2(length / 2f, 0f), angle);
        var obj = SceneObject.Instantiate(template, new Vector3(root, 0), Quaternion.Identity);
        var udon = obj.GetComponent<Udon>()!;
        udon.Init(false, false, length, false, 0);
        obj.Transform.Rotation = Angles.FromZ(angle);
        return udon;
    }

    [Fact]
    public void ALengthOfOnePointFourGivesFourteenTips()
    {
        using var world = new GameWorld();
        var udon = Noodle(new Vector2(0, 0), -90f);
        world.Frames(1);
        // Tips are 0.1 apart, so 1.4 gives 14, and none has reached the goal yet. Display
        // fragments are not tips and are left out of the count.
        Assert.Equal(14, udon.NotGoalTipNum);
        Assert.Equal(14, udon.GetComponentsInChildren<UdonFragment>().Count(f => !f.IsDisplayType));
    }

    [Theory]
    [InlineData(CommonDefine.GameMode.Normal, false)]
    [InlineData(CommonDefine.GameMode.Hard, false)]
    [InlineData(CommonDefine.GameMode.Normal, true)]
    public void ANoodleDroppedOnTheMouthAtAnyAngleIsCaught(CommonDefine.GameMode mode, bool big)
    {
        using var world = new GameWorld(7);
        CommonDefine.SetCurrentGameMode(mode);
        UserData.IsOwedBigItem = big;
        var cylinder = Cylinder(0f);
        world.Frames(2);
        var caught = 0;
        for (var drop = 0; drop < 100; drop++)
        {
            var udon = Noodle(new Vector2(GameRandom.Range(-0.15f, 0.15f), MouthY + 9f), GameRandom.Range(0f, 360f));
            // Ends as soon as the last tip is in; a noodle still not in after 240 frames counts as
            // missed.
            for (var f = 0; f < 240 && udon.NotGoalTipNum > 0; f++)
                world.Frames(1);
            if (udon.NotGoalTipNum <= 0)
                caught++;
            // Removed before the next drop so that noodles do not pile up in the cup and block the
            // mouth.
            SceneObject.Destroy(udon.SceneObject);
            world.Frames(1);
        }
        // Two misses in a hundred are tolerated.
        Assert.True(caught >= 98, $"{mode}{(big ? ", big cup" : "")}: caught {caught} of 100");
        Assert.True(cylinder.Exists());
    }

    [Fact]
    public void ANoodleInsideDoesNotLeaveThroughAWallFlickedAtSixtyPixelsAFrame()
    {
        using var world = new GameWorld(3);
        var cylinder = Cylinder(0f);
        var drag = cylinder.GetComponent<Brothwick.Game.Core.Cylinder.UdonCylinder>()!;
        world.Frames(2);
        var escaped = 0;
        for (var trial = 0; trial < 50; trial++)
        {
            // Aimed at the cup's present X, since the flicks of earlier trials may have left it
            // off centre.
            var udon = Noodle(new Vector2(cylinder.Transform.Position.X, MouthY + 1.5f), GameRandom.Range(0f, 360f));
            for (var f = 0; f < 120 && udon.NotGoalTipNum > 0; f++)
                world.Frames(1);
            // Without this a noodle that never got in could be taken for one that escaped.
            Assert.True(udon.NotGoalTipNum <= 0, "the noodle settles in the cup first");
            for (var f = 0; f < 40; f++)
            {
                // Flick left and right at 60 design pixels a frame, keeping to the screen.
                var left = (f / 4) % 2 == 0;
                drag.OnDrag(new Vector2(left ? -60f : 60f, 0f));
                world.Frames(1);
            }
            // Through a wall: beside the tube and below its rim.
            var cx = cylinder.Transform.Position.X;
            // Both conditions are needed: a tip more than 0.72 to the side but above -3.2 may just
            // be hanging over the rim.
            if (udon.GetComponentsInChildren<UdonFragment>().Any(t => !t.IsDisplayType && MathF.Abs(t.Transform.Position.X - cx) > 0.72f && t.Transform.Position.Y < MouthY - 0.2f))
                escaped++;
            SceneObject.Destroy(udon.SceneObject);
            world.Frames(1);
        }
        Assert.Equal(0, escaped);
    }

    [Fact]
    public void AHangingNoodleOfFortyTwoTipsStretchesUnderTenPercent()
    {
        using var world = new GameWorld();
        var udon = Noodle(new Vector2(0f, 4f - 2.1f), -90f, 4.2f);
        world.Frames(1);
        var tips = udon.GetComponentsInChildren<UdonFragment>().Where(t => !t.IsDisplayType).ToList();
        Assert.Equal(42, tips.Count);
        // Pins the top tip so that the rest hang from it by their joints.
        tips[0].GetComponent<Body2D>()!.BodyType = BodyType2D.Static;
        world.Frames(180);
        var span = Vector3.Distance(tips[0].Transform.Position, tips[^1].Transform.Position);
        // 42 tips have 41 gaps of 0.1, a rest length of 4.1, so the upper bound allows a span of
        // about 4.5.
        Assert.InRange(span / (41 * 0.1f), 0.95f, 1.10f);
    }
}
