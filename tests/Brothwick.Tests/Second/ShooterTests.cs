/*
 * Checks the stages where cannons shoot noodles: what a real shot does to its own colliders and to
 * the decoy cannons, that a decoy shot does neither, and that a cannon riding with the cup keeps
 * its offset. The tests wait for a shot by looking for a noodle with the wanted IsFake value and
 * then inspect the scene frame by frame.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Stages.Second.Shooters;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class ShooterTests
{
    [Fact]
    public void TheRealShotPassesThroughForAQuarterSecondAndTheDecoyCannonsAreGoneAtOnce()
    {
        using var world = new GameWorld(2);
        StageScene.Open(23);
        world.Frames(2);
        Assert.NotNull(SceneObject.Find("LeftCannon"));
        world.Until(() => SceneObject.FindAll<Udon>().Any(u => !u.IsFake), 6f);
        var real = SceneObject.FindAll<Udon>().Single(u => !u.IsFake);
        // Fetched once while they are off, so the last assertion proves that these same 14
        // colliders come back on.
        var colliders = real.GetComponentsInChildren<CircleCollider2D>();
        Assert.Equal(14, colliders.Length);
        Assert.All(colliders, c => Assert.False(c.Enabled));
        world.Frames(1);
        Assert.Null(SceneObject.Find("LeftCannon"));
        Assert.Null(SceneObject.Find("RightCannon"));
        // With the frame above this is about 0.32 seconds, just over the quarter second.
        world.Seconds(0.3f);
        Assert.All(colliders, c => Assert.True(c.Enabled));
    }

    [Fact]
    public void ADecoyShotDoesNotTouchTheCollidersOrTheCannons()
    {
        using var world = new GameWorld(2);
        StageScene.Open(23);
        world.Until(() => SceneObject.FindAll<Udon>().Any(u => u.IsFake), 3f);
        world.Frames(1);
        var decoy = SceneObject.FindAll<Udon>().First(u => u.IsFake);
        Assert.All(decoy.GetComponentsInChildren<CircleCollider2D>(), c => Assert.True(c.Enabled));
        Assert.NotNull(SceneObject.Find("LeftCannon"));
    }

    [Fact]
    public void TheRidingCannonKeepsItsDistanceFromTheCupWhereverTheCupGoes()
    {
        using var world = new GameWorld();
        StageScene.Open(27);
        world.Frames(2);
        var cup = SceneObject.Find("Cylinder")!.Transform;
        var cannon = SceneObject.FindFirst<UdonShooter>()!.Transform;
        // The stage sets the distance, so it is measured and not written down as a number. Two
        // frames after the jump let the cannon catch up.
        var offset = cup.Position - cannon.Position;
        cup.GetComponent<Body2D>()!.Position = new Vector2(-0.5f, cup.Position.Y);
        world.Frames(2);
        Assert.Equal(offset.X, cup.Position.X - cannon.Position.X, 3);
        Assert.Equal(offset.Y, cup.Position.Y - cannon.Position.Y, 3);
    }
}
