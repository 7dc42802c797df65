/*
 * Checks that a body on one game layer falls through a wall on another when the pair is set to be
 * ignored. The test sets no layer rule itself and runs in a GameWorld, then checks both the rule
 * and the fall.
 */
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Physics;

public class LayerCollisionTests
{
    [Fact]
    public void TheCupsBoundsStopOnlyTheCup()
    {
        using var world = new GameWorld();
        var wall = SceneObject.Create("Bounds");
        wall.Layer = GameLayers.CylinderBar;
        wall.Transform.Position = new Vector3(0, -2, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(4, 0.5f);
        var tip = SceneObject.Create("Tip");
        tip.Layer = GameLayers.RealUdon;
        tip.AddComponent<Body2D>();
        tip.AddComponent<CircleCollider2D>().Radius = 0.1f;
        // The wall's top is at -1.75, so a tip that was stopped would rest near -1.65, well above
        // the -3 it must pass.
        world.Frames(60);
        Assert.True(Physics2D.GetIgnoreLayerCollision(GameLayers.CylinderBar, GameLayers.RealUdon));
        Assert.True(tip.Transform.Position.Y < -3f, $"the tip fell through to {tip.Transform.Position.Y}");
    }
}
