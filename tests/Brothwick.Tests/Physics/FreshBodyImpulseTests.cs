using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Physics;

public class FreshBodyImpulseTests
{
    [Fact]
    public void AnImpulseOnABodyMadeThisFrameUsesTheMassItWasGiven()
    {
        using var world = new TestWorld();
        Physics2D.Gravity = Vector2.Zero;
        var template = SceneObject.Create("Bubble");
        template.AddComponent<CircleCollider2D>().Radius = 0.25f;
        template.AddComponent<Body2D>().Mass = 40f;
        template.SetActive(false);
        world.Frames(1);
        var clone = SceneObject.Instantiate(template, new Vector3(1f, 0f, 0f), Quaternion.Identity);
        clone.SetActive(true);
        clone.GetComponent<Body2D>()!.AddForce(new Vector2(-200f, 0f), ForceMode2D.Impulse);
        world.Frames(2);
        Assert.Equal(-5f, clone.GetComponent<Body2D>()!.Velocity.X, 2);
    }
}
