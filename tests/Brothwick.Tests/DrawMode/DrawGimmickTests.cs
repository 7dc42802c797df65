/*
 * Drops small balls onto two gimmicks of the drawing mode and checks what each does over a counted
 * run of frames. Each test opens a stage through DrawWorld, puts a gimmick template into it with
 * Place, and lets Ball supply the falling weight. Nothing moves between calls of world.Frames, so
 * the frame counts are the clock: each check must fall on the right side of the moment the gimmick
 * changes.
 */
using Brothwick.Game.DrawMode.Gimmicks;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Particles;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Gimmicks;

namespace Brothwick.Tests.DrawMode;

public class DrawGimmickTests
{
    private static SceneObject Place(string template, Vector2 at)
    {
        var obj = SceneObject.Instantiate(Assets.Load<SceneObject>(template)!, new Vector3(at, 0f), Quaternion.Identity);
        obj.SetActive(true);
        return obj;
    }

    /// <summary>A small ball dropped from just above a point.</summary>
    private static SceneObject Ball(Vector2 at, string tag = "Untagged")
    {
        // The ball is built asleep and woken last, so its tag, gravity and radius are set before
        // it takes part in the play.
        var ball = Rig.Asleep("Ball", new Vector3(at, 0f));
        ball.Tag = tag;
        ball.AddComponent<Body2D>().GravityScale = 3f;
        ball.AddComponent<CircleCollider2D>().Radius = 0.1f;
        return ball.Wake();
    }

    [Fact]
    public void ATrampolineSpringsForAMomentWhenSomethingDropsOnItButNotForAPlatform()
    {
        using var world = new DrawWorld(61);
        var trampoline = Place("Penmaru/Prefab/Trampoline", new Vector2(0.5f, 1.5f)).GetComponent<JumperBlock>()!;
        // Two frames let the gimmick set itself up; only then does the collider's material carry
        // the block's bounciness.
        world.Frames(2);
        Assert.Equal(trampoline.bounciness, trampoline.jumperCollider!.Material!.Bounciness);
        Assert.False(trampoline.jumperCollider.Enabled);

        // The same drop with the tag "Platforms" must leave the trampoline idle. This ball is
        // destroyed before the next one falls, so that it can't get in its way.
        var platform = Ball(new Vector2(0.5f, 2.5f), "Platforms");
        world.Frames(30);
        Assert.False(trampoline.startAction);
        SceneObject.Destroy(platform);
        world.Frames(2);

        var ball = Ball(new Vector2(0.8f, 2.45f));
        var springing = 0;
        // Starting at 0 ignores the fall, whose velocity is negative, so only the upward speed
        // after the bounce counts.
        var rise = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            world.Frames(1);
            if (trampoline.jumperCollider.Enabled)
                springing++;
            rise = MathF.Max(rise, ball.GetComponent<Body2D>()!.Velocity.Y);
        }
        // The bed is out for 0.15 s (six short waits, each ending on a frame), then the last picture stays.
        Assert.InRange(springing, 9, 12);
        Assert.Same(trampoline.jumperSprite[3], trampoline.myJumper!.Sprite);
        // It comes down at about 4 units a second and leaves the bed faster than it came.
        Assert.True(rise > 6f, $"the ball left the bed at {rise}");
    }

    [Fact]
    public void ACrackedBlockHitTwiceCrumblesOnceHalfASecondAfterTheFirstHit()
    {
        using var world = new DrawWorld(71);
        var block = Place("Penmaru/Prefab/CrumbleBlock", new Vector2(0f, -2f));
        var breaking = block.GetComponent<BreakingBlock>()!;
        var collider = block.GetComponent<BoxCollider2D>()!;
        world.Frames(2);
        Ball(new Vector2(-0.3f, -1.6f));
        world.Frames(12);
        Assert.True(breaking.isCrashed);
        // The first ball lands somewhere in frames 1 to 12, so half a second, 30 frames, ends
        // between frames 31 and 42. The checks at frames 24 and 44 stand on either side of that.
        Ball(new Vector2(0.3f, -1.6f));
        world.Frames(12);
        Assert.True(collider.Enabled);
        var crumbs = block.GetComponentInChildren<ParticleSystem>(true)!.SceneObject;
        Assert.False(crumbs.ActiveSelf);
        world.Frames(20);
        Assert.False(collider.Enabled);
        Assert.False(block.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(crumbs.ActiveSelf);
        world.Frames(65);
        Assert.False(block.Exists());
    }
}
