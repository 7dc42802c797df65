using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Physics;

/// <summary>A collider asked where it is answers for where its transform was put, also before the world steps again.</summary>
public class MovedColliderQueryTests
{
    private static BoxCollider2D Cup(BodyType2D? type)
    {
        var o = SceneObject.Create("Cup");
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1f, 2f);
        if (type is { } t)
            o.AddComponent<Body2D>().BodyType = t;
        return box;
    }

    [Theory]
    [InlineData(BodyType2D.Kinematic)]
    [InlineData(BodyType2D.Dynamic)]
    [InlineData(null)]
    public void Bounds_and_point_tests_follow_a_transform_moved_between_steps(BodyType2D? type)
    {
        using var world = new TestWorld();
        var cup = Cup(type);
        if (cup.GetComponent<Body2D>() is { } body)
            body.GravityScale = 0f;
        world.Frames(2);
        // Moved by a script while the game is paused: no step follows to carry the body along.
        Clock.TimeScale = 0f;
        cup.Transform.Position = new Vector3(2.5f, 1f, 0f);
        cup.Transform.Rotation = Brothwick.Platform.Mathematics.Angles.FromZ(90f);
        world.Frames(1);
        Clock.TimeScale = 1f;

        Assert.Equal(2.5f, cup.Bounds.Center.X, 0.01f);
        Assert.Equal(1f, cup.Bounds.Extents.X, 0.01f);
        Assert.True(cup.OverlapPoint(new Vector2(3.3f, 1f)));
        Assert.False(cup.OverlapPoint(new Vector2(0f, 0f)));
    }
}
