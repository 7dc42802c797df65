/*
 * Checks on stage 51 that a hanging weight stays kinematic until the first stroke is released, and
 * then falls as a heavy body.
 */
using Brothwick.Game.DrawMode.Gimmicks;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.DrawMode;

public class FallObjectTests
{
    [Fact]
    public void AFallingObjectHangsStillUntilTheFirstStrokeIsLetGoThenDropsHeavy()
    {
        // Stage 51: an iron weight hangs over the shelf.
        using var world = new DrawWorld(51);
        var weight = SceneObject.FindFirst<FallObject>()!;
        var body = weight.GetComponent<Body2D>()!;
        var start = weight.Transform.Position.Y;
        // Ninety frames of waiting show that time alone doesn't free the weight.
        world.Frames(90);
        Assert.True(body.IsKinematic);
        Assert.Equal(start, weight.Transform.Position.Y, 4);

        // Draw lifts the finger at its end, and that release starts the fall.
        world.Draw(new Vector2(2.0f, 3.5f), new Vector2(2.8f, 3.5f));
        world.Frames(10);
        Assert.False(body.IsKinematic);
        Assert.Equal(100f, body.Mass, 2);
        Assert.Equal(2f, body.GravityScale);
        Assert.True(weight.Transform.Position.Y < start - 0.3f);
    }
}
