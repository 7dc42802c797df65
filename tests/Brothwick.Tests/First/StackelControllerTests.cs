/*
 * Checks StackelController on two stacks of weightless blocks: it softens the top of the first,
 * then pulls blocks out sideways, one after another.
 */
using Brothwick.Game.Gimmicks.Adjusters;
using Brothwick.Game.Stages.First.Controllers;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StackelControllerTests
{
    [Fact]
    public void TheTopGetsSofterAndTwoBlocksGoRightAndOneLeftHalfASecondApart()
    {
        using var world = new GameWorld();
        var first = Enumerable.Range(0, 3).Select(i => Block($"A{i}", i)).ToList();
        var second = Enumerable.Range(0, 2).Select(i => Block($"B{i}", 10 + i)).ToList();
        var soft = first[^1].SceneObject.AddComponent<ChangeUdonForce>();
        // Copies of the lists are passed, so the checks below still see all the blocks if the
        // controller takes entries out of its own.
        StageRig.Add<StackelController>(SceneObject.Create("Puller"), ("_listBody1", first.ToList()), ("_listBody2", second.ToList()));
        world.Frames(60 * 2 - 5);
        Assert.All(first.Concat(second), b => Assert.Equal(0f, b.Velocity.X));
        // Brings the total to 250 frames, a little over four seconds.
        world.Frames(60 * 2 + 15);
        Assert.Equal(0.6f, soft.Ratio);
        Assert.Equal(0f, first[^1].Velocity.X);
        Assert.All(first.Take(2), b => Assert.True(b.Velocity.X > 1f));
        Assert.Single(second, b => b.Velocity.X < -1f);
        Assert.Single(second, b => b.Velocity.X == 0f);
    }

    private static Body2D Block(string name, float x)
    {
        // The argument named x sets the height: the stacks stand at 0 to 6 and at 30 and 33, well
        // apart.
        var body = StageRig.Body(name, new Vector3(0f, x * 3f, 0f), BodyType2D.Dynamic);
        body.GravityScale = 0f;
        body.Mass = 8f;
        return body;
    }
}
