using Brothwick.Game.DrawMode.Gimmicks;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.DrawMode;

public class CaptureMomentTests
{
    /// <summary>The stage's picture is taken as the noodle comes to the cup, with the stroke in it, not as the stage starts.</summary>
    [Fact]
    public void The_picture_waits_for_the_noodle_to_reach_the_cup()
    {
        using var world = new DrawWorld(1);
        world.Frames(60);
        var zone = SceneObject.FindFirst<MagnetZone>()!;
        Assert.False(zone.isCaptured);
        // The first stage's hint line: from the slab's corner to the shelf's end.
        world.Draw(new Vector2(-2.6f, -0.19f), new Vector2(-1.8f, -0.52f), new Vector2(1.3f, -1.82f), new Vector2(1.45f, -1.88f));
        for (var i = 0; i < 600 && !zone.isCaptured; i++)
            world.Frames(1);
        Assert.True(zone.isCaptured);
    }
}
