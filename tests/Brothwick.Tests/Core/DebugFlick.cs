/*
 * Drops a noodle over the cylinder, drags the cylinder from side to side for 40 frames and writes
 * one line a frame with its position and the spread of the noodle's tips around it. It asserts
 * nothing: the result is the test output, and only an exception fails it.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;
using Xunit.Abstractions;

namespace Brothwick.Tests.Core;

public class DebugFlick(ITestOutputHelper output)
{
    [Fact]
    public void Trace()
    {
        using var world = new GameWorld(3);
        var cyl = SceneObject.Instantiate(Assets.Load<SceneObject>("Udon/Prefabs/Cylinder")!, new Vector3(0, -3.619f, 0), Quaternion.Identity);
        var drag = cyl.GetComponent<Brothwick.Game.Core.Cylinder.UdonCylinder>()!;
        world.Frames(2);
        var obj = SceneObject.Instantiate(Assets.Load<SceneObject>("Udon/Prefabs/Udon")!, new Vector3(-0.7f, -1.5f, 0), Quaternion.Identity);
        var udon = obj.GetComponent<Udon>()!;
        udon.Init(false, false, 1.4f, false, 0);
        // Waits until no tip is left outside the goal, but at most 120 frames, so a noodle that
        // misses cannot hang the trace.
        for (var f = 0; f < 120 && udon.NotGoalTipNum > 0; f++) world.Frames(1);
        for (var f = 0; f < 40; f++)
        {
            // Integer division keeps a direction for four frames: 0 to 3 go left, 4 to 7 go right.
            var left = (f / 4) % 2 == 0;
            drag.OnDrag(new Vector2(left ? -60f : 60f, 0f));
            world.Frames(1);
            var tips = obj.GetComponentsInChildren<UdonFragment>().Where(t => !t.IsDisplayType).ToList();
            var cx = cyl.Transform.Position.X;
            output.WriteLine($"f{f} cyl x {cx:0.00} y {cyl.Transform.Position.Y:0.00} tips dx {tips.Min(t => t.Transform.Position.X - cx):0.00}..{tips.Max(t => t.Transform.Position.X - cx):0.00} y {tips.Min(t => t.Transform.Position.Y):0.00}..{tips.Max(t => t.Transform.Position.Y):0.00}");
        }
    }
}
