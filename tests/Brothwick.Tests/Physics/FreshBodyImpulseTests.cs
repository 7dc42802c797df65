/*
 * Checks that a body answers an impulse with the mass it was given, even when the impulse comes
 * right after a change to the body. Both classes switch gravity off, push a body of mass 40 with
 * an impulse of 200 and expect a speed of 200 / 40 = 5. One does so on a clone activated in the
 * same frame, the other straight after its rotation constraint is switched.
 */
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
        // Put to sleep before the first frame, so the clone is what gets activated and pushed.
        template.SetActive(false);
        world.Frames(1);
        var clone = SceneObject.Instantiate(template, new Vector3(1f, 0f, 0f), Quaternion.Identity);
        clone.SetActive(true);
        clone.GetComponent<Body2D>()!.AddForce(new Vector2(-200f, 0f), ForceMode2D.Impulse);
        world.Frames(2);
        Assert.Equal(-5f, clone.GetComponent<Body2D>()!.Velocity.X, 2);
    }
}

public class ConstraintMassTests
{
    [Theory]
    [InlineData(BodyConstraints2D.FreezeRotation, BodyConstraints2D.None)]
    [InlineData(BodyConstraints2D.None, BodyConstraints2D.FreezeRotation)]
    public void SwitchingRotationOnOrOffKeepsTheMassTheBodyWasGiven(BodyConstraints2D from, BodyConstraints2D to)
    {
        using var world = new TestWorld();
        Physics2D.Gravity = Vector2.Zero;
        var obj = SceneObject.Create("Crate");
        obj.AddComponent<BoxCollider2D>();
        var body = obj.AddComponent<Body2D>();
        body.Mass = 40f;
        body.Constraints = from;
        world.Frames(1);
        // No frame runs between the switch and the impulse, so the mass must already be right at
        // this point.
        body.Constraints = to;
        body.AddForce(new Vector2(200f, 0f), ForceMode2D.Impulse);
        world.Frames(2);
        Assert.Equal(5f, body.Velocity.X, 2);
    }
}
