/*
 * Tests the kick bar in two ways. KickAll is called directly on floating bodies to compare the
 * force on the middle one with the rest, and the component is placed on a trigger to show that it
 * reacts to one noodle only. The second test drops two short noodles made by Noodle at different
 * heights, so that the order in which they arrive is certain.
 */
using Brothwick.Game.Stages.First.TimedLayouts;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StageBarForceTests
{
    [Theory]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    public void TheMiddleBodyGetsTheHarderKick(int count, int middle)
    {
        using var world = new GameWorld();
        var bodies = TestBodies.Floating(count);
        world.Frames(1);
        StageBarForce.KickAll(bodies);
        world.Frames(1);
        for (var i = 0; i < count; i++)
        {
            // A force held for one step of 1/60 second on a body of mass 1 leaves force / 60 as
            // speed, so the middle body gets (-2.5, 10) and the others about (-2.17, 7.17).
            var expected = (i == middle ? new Vector2(-150f, 600f) : new Vector2(-130f, 430f)) / 60f;
            Assert.InRange(Vector2.Distance(bodies[i].Velocity, expected), 0f, 0.05f);
        }
    }

    [Fact]
    public void OnlyTheFirstNoodleToEnterIsKicked()
    {
        using var world = new GameWorld();
        var bar = SceneObject.Create("KickBar");
        var trigger = bar.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector2(4f, 0.4f);
        bar.AddComponent<StageBarForce>();
        // The trigger's top edge is at 0.2 and the tips have radius 0.1, so this noodle starts at
        // the edge while the other has another 0.5 to fall.
        var first = Noodle(new Vector2(-1f, 0.3f));
        var second = Noodle(new Vector2(1f, 0.8f));
        var firstTop = float.MinValue;
        var secondTop = float.MinValue;
        for (var f = 0; f < 30; f++)
        {
            world.Frames(1);
            firstTop = MathF.Max(firstTop, first.Velocity.Y);
            // The first frame is left out because a body that has not yet gathered speed reads 0,
            // which would break the strict below-zero check.
            if (f > 0)
                secondTop = MathF.Max(secondTop, second.Velocity.Y);
        }
        Assert.True(second.Transform.Position.Y < 0f, "the second noodle went through the trigger");
        Assert.True(firstTop > 5f, $"the first is kicked up, at most {firstTop}");
        Assert.True(secondTop < 0f, $"the second is not, at most {secondTop}");
    }

    /// <summary>A short falling noodle: a parent with two tips, the lower one just above the trigger.</summary>
    private static Body2D Noodle(Vector2 bottom)
    {
        var root = SceneObject.Create("Udon");
        Body2D? lower = null;
        for (var i = 0; i < 2; i++)
        {
            var tip = root.CreateChild("Tip");
            tip.Transform.Position = new Vector3(bottom.X, bottom.Y + 0.2f * i, 0f);
            var body = tip.AddComponent<Body2D>();
            body.GravityScale = 3f;
            tip.AddComponent<CircleCollider2D>().Radius = 0.1f;
            // Keeps the body from the first pass, which is the lower tip; the upper one sits 0.2
            // above it.
            lower ??= body;
        }
        return lower!;
    }
}
