using Brothwick.Game.Stages.Second.Blows;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class BlowTests
{
    [Fact]
    public void TheBombJumpsAtWhereTheCupStoodAndBlastsItTwoToTheLeftThenItsFlashFades()
    {
        using var world = new GameWorld(1);
        StageScene.Open(145);
        world.Frames(2);
        var cup = SceneObject.Find("Cylinder")!.Transform;
        var bomb = SceneObject.FindFirst<JumpingBomb>()!;
        world.Seconds(1.7f);
        var before = cup.Position.X;
        world.Until(() => bomb.IsShouldBump, 0.5f);
        Assert.Equal(before, bomb.Transform.Position.X, 1);
        Assert.Equal(-3f, bomb.Transform.Position.Y, 1);
        Assert.False(bomb.GetComponent<CircleCollider2D>()!.Enabled);
        world.Seconds(0.15f);
        Assert.Equal(before - 2f, cup.Position.X, 1);
        world.Seconds(0.5f);
        Assert.False(bomb.IsShouldBump);
        Assert.Equal("main_ef_bomb_3", SceneObject.Find("Impact")!.GetComponent<SpriteRenderer>()!.Sprite!.Name.Split('/').Last());
    }
}
