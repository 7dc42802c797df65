/*
 * Checks that the physics gives the same result for the same scene, whatever the world held
 * before. PourAndSettle builds a heap, lets it fall, notes the end positions and removes it all;
 * the test calls it twice in one world with unrelated bodies coming and going in between. The two
 * lists are compared exactly, without a tolerance.
 */
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Physics;

public class FreshWorldTests
{
    /// <summary>A heap of balls poured onto a tilted floor: where they end up hangs on every contact's order.</summary>
    private static List<Vector3> PourAndSettle(TestWorld world)
    {
        var floor = SceneObject.Create("Floor");
        floor.Transform.Position = new Vector3(0, -3, 0);
        floor.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(8, 0.3f);
        var balls = new List<SceneObject>();
        for (var i = 0; i < 24; i++)
        {
            var o = SceneObject.Create("Ball" + i);
            // Six columns and four rows, a little over a diameter apart: ball 13 is in column 1,
            // row 2, at (-0.79, 0.5).
            o.Transform.Position = new Vector3(-1f + (i % 6) * 0.21f, (i / 6) * 0.25f, 0);
            o.AddComponent<Body2D>();
            o.AddComponent<CircleCollider2D>().Radius = 0.1f;
            balls.Add(o);
        }
        world.Frames(150);
        var ends = balls.Select(b => b.Transform.Position).ToList();
        SceneObject.Destroy(floor);
        foreach (var b in balls)
            SceneObject.Destroy(b);
        // Destruction takes effect in a frame, so this one clears the heap before the caller
        // builds anything else.
        world.Frames(1);
        return ends;
    }

    [Fact]
    public void AScenePlaysTheSameWhateverWasPlayedBeforeIt()
    {
        using var world = new TestWorld();
        var first = PourAndSettle(world);
        // Something else comes and goes, leaving the library's recycled proxies in another order.
        var others = Enumerable.Range(0, 7).Select(i =>
        {
            var o = SceneObject.Create("Other" + i);
            o.Transform.Position = new Vector3(i * 0.7f - 2f, 2f, 0);
            o.AddComponent<Body2D>();
            o.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
            return o;
        }).ToList();
        world.Frames(20);
        // Removed in the order 0, 2, 4, 6, 1, 3, 5, unlike the order of creation.
        foreach (var o in others.Where((_, i) => i % 2 == 0).Concat(others.Where((_, i) => i % 2 == 1)))
            SceneObject.Destroy(o);
        world.Frames(1);
        var again = PourAndSettle(world);
        Assert.Equal(first, again);
    }
}
