/*
 * Tests the gun pair through its angle helper and through a full run in a seeded world. The run
 * puts the script on a trigger zone, gives it two guns and an inactive pellet, and lets a plain
 * noodle fall in from above. The shot is recognised by the mark added to the noodle's name.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.First.Guns;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class Stage2GunTests
{
    /// <summary>
    /// Only the directions from the origin count, not the lengths: (1, 0) and (-2, 0) give 180. A
    /// point on the origin has no direction and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 90f)]
    [InlineData(1f, 0f, -2f, 0f, 180f)]
    [InlineData(1f, 1f, 2f, 2f, 0f)]
    [InlineData(0f, 0f, 2f, 2f, 0f)]
    public void TheAimAngleIsTakenBetweenTheTwoPointsSeenFromTheOrigin(float ax, float ay, float bx, float by, float degrees) =>
        Assert.Equal(degrees, Stage2Gun.AngleBetween(new Vector3(ax, ay, 0f), new Vector3(bx, by, 0f)), 2);

    [Fact]
    public void EachNoodleInTheZoneIsShotOnceAndPuffsAway()
    {
        using var world = new GameWorld(4);
        var zone = SceneObject.Create("Gallery");
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(8f, 2f);
        var left = SceneObject.Create("GunLeft");
        left.Transform.Position = new Vector3(-3f, 0f, 0f);
        var right = SceneObject.Create("GunRight");
        right.Transform.Position = new Vector3(3f, 0f, 0f);
        var bullet = SceneObject.Create("Pellet");
        bullet.SetActive(false);
        StageRig.Add<Stage2Gun>(zone, ("_gunfLeft", left), ("_gunRight", right), ("_bullet", bullet));
        var udon = StageOps.MakePlainNoodle(false, null, new Vector3(0f, 2.5f, 0f))!;
        udon.Transform.Rotation = Angles.FromZ(-90f);
        // Stopping at the first marked frame makes the later checks count from the shot: still
        // there after 10 frames, gone after 25.
        for (var f = 0; f < 120 && !udon.SceneObject.Name.EndsWith(Stage2Gun.ShotMark); f++)
            world.Frames(1);
        Assert.EndsWith(Stage2Gun.ShotMark, udon.SceneObject.Name);
        // A second hit would append the mark again.
        Assert.DoesNotContain(Stage2Gun.ShotMark + Stage2Gun.ShotMark, udon.SceneObject.Name);
        world.Frames(10);
        Assert.True(udon.Exists());
        world.Frames(15);
        Assert.False(udon.Exists());
        Assert.Empty(SceneObject.FindAll<Udon>());
    }
}
