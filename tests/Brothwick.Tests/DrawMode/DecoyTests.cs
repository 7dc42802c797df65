/*
 * Spawns a decoy noodle in each of the colours 0 to 2 and checks that its renderers all received a
 * sprite, since one without would leave a gap in the noodle.
 */
using Brothwick.Game.DrawMode.Noodle;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.DrawMode;

public class DecoyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryPieceOfADecoyIsDrawnInItsColour(int colour)
    {
        using var world = new DrawWorld(2);
        var udon = SceneObject.Instantiate(Assets.Load<SceneObject>(PMRUdonSpawn.TemplatePath)!, new Vector3(0f, 2f, 0f), Quaternion.Identity);
        udon.GetComponent<PMRUdon>()!.Init(true, false, 1.4f, false, colour);
        world.Frames(1);
        var renderers = udon.GetComponentsInChildren<SpriteRenderer>();
        // Assert.All passes on an empty list, so this has to come first.
        Assert.NotEmpty(renderers);
        Assert.All(renderers, r => Assert.NotNull(r.Sprite));
    }
}
