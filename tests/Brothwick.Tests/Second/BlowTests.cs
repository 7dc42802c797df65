/*
 * Plays two stages in which something strikes the cup, and checks where or how the cup ends up. In
 * stage 145 a bomb jumps at the cup's place and shoves it sideways; in stage 120 a mallet knocks
 * it to a slant. Both tests fix the seed and look just before and just after the blow.
 */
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
        // Taken just before the blast, this X serves twice: as the place the bomb must land on,
        // and as the start from which the cup must have moved 2 to the left.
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

public class MalletTests
{
    [Fact]
    public void TheCupIsHeldUntilTheMalletKnocksItToASlantWithinTheRangeAndStaysThere()
    {
        using var world = new GameWorld(6);
        StageScene.Open(120);
        world.Frames(2);
        var cup = SceneObject.Find("Cylinder")!;
        var body = cup.GetComponent<Body2D>()!;
        var knock = SceneObject.FindFirst<Stage120>()!;
        // The cup's own control is off while it is held and must be on again once the mallet has
        // struck.
        Assert.False(cup.GetComponent<Brothwick.Game.Core.Cylinder.UdonCylinder>()!.Enabled);
        world.Seconds(1.6f);
        Assert.False(knock.IsTilted);
        Assert.Equal(0f, body.Rotation, 1);
        world.Until(() => knock.IsTilted, 1f);
        var angle = body.Rotation;
        // The slant is drawn between 10 and 20 degrees, with half a degree of slack at each end
        // for the physics.
        Assert.InRange(angle, 10f - 0.5f, 20f + 0.5f);
        Assert.True(cup.GetComponent<Brothwick.Game.Core.Cylinder.UdonCylinder>()!.Enabled);
        Assert.True(body.FreezeRotation);
        world.Seconds(1f);
        Assert.Equal(angle, body.Rotation, 1);
    }
}
