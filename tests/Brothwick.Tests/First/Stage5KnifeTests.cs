/*
 * Follows the knife rack through its timed moves by reading it at chosen frames, 60 to the second.
 * The rack waits at height 8, drops to _toPos1, and later slides to _toPos2, with the noodle
 * spawner switched on around the start of the slide.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Stages.First.TimedLayouts;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class Stage5KnifeTests
{
    [Fact]
    public void TheRackDropsInThenTheNoodleComesAndTheRackSlidesOn()
    {
        using var world = new GameWorld();
        var rack = SceneObject.Create("Rack");
        rack.Transform.Position = new Vector3(0f, 8f, 0f);
        var spawnObj = SceneObject.Create("Spawn");
        spawnObj.SetActive(false);
        var spawn = spawnObj.AddComponent<UdonSpawn>();
        StageRig.Add<Stage5Knife>(
            SceneObject.Create("Knives"),
            ("_knifeParent", rack),
            ("_toPos1", new Vector3(0f, 2f, 0f)),
            ("_toPos2", new Vector3(-3f, 2f, 0f)),
            ("_udonSpawn", spawn));
        world.Frames(50);
        Assert.Equal(8f, rack.Transform.Position.Y, 3);
        // Brings the total to 190 frames, ten past three seconds: the rack is down but the spawner
        // is still off.
        world.Frames(60 * 3 - 50 + 10);
        Assert.Equal(new Vector3(0f, 2f, 0f), rack.Transform.Position);
        Assert.False(spawnObj.ActiveSelf);
        world.Frames(55);
        Assert.True(spawnObj.ActiveSelf);
        // At frame 245 the slide has at most just begun, so X may be no more than 0.05 off.
        Assert.InRange(rack.Transform.Position.X, -0.05f, 0f);
        world.Frames(60);
        Assert.Equal(-3f, rack.Transform.Position.X, 3);
    }
}
