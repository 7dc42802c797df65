using Brothwick.Game.DrawMode.Noodle;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.DrawMode;

public class FireTests
{
    [Fact]
    public void ANoodleThatFallsOntoTheCandleBurnsBlackAndEndsThePlayLost()
    {
        // Stage 41: the candle stands right under the spout.
        using var world = new DrawWorld(41);
        world.Draw(new Vector2(2.5f, 3.0f));
        for (var i = 0; i < 150 && DrawWorld.Game.IsPlayingGame; i++)
            world.Frames(1);
        // The play is over; the quarter-second tint runs before the stage reloads.
        Assert.True(DrawWorld.Game.udonWasFired);
        world.Frames(20);
        Assert.False(DrawWorld.Game.IsPlayingGame);
        var fragments = SceneObject.FindAll<PMRUdonFragment>();
        Assert.NotEmpty(fragments);
        Assert.All(fragments, f => Assert.True(f.IsFire));
        Assert.All(fragments.Select(f => f.GetComponent<SpriteRenderer>()!.Color), c => Assert.True(c.R < 0.05f && c.G < 0.05f && c.B < 0.05f));
    }
}
