/*
 * Checks the count of downed planes that releases the noodle, first by calling ShipDown directly
 * and then with a real rocket. In the second test RocketController reports its hit to the launcher
 * through its SpawnRocket property, which is how DestroyShipCount rises.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Stages.First.Controllers;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class SpawnRocketTests
{
    [Fact]
    public void OnlyThePlaneDownedAtTheDrawnCountDropsTheNoodleWhereItWasHit()
    {
        using var world = new GameWorld(2);
        var drop = SceneObject.Create("NoodleDrop");
        // Kept inactive so that the spawn waits; ShipDown activating this object is the drop.
        drop.SetActive(false);
        var spawn = drop.AddComponent<UdonSpawn>();
        var launcher = SceneObject.Create("Launcher");
        var rockets = StageRig.Add<SpawnRocket>(launcher, ("UdonSpawnObj", spawn));
        world.Frames(1);
        Assert.InRange(rockets.ReleaseUdonIndex, 4, 6);
        // Set only after the first frame, which draws the index from 4 to 6 and would otherwise
        // overwrite it.
        rockets.ReleaseUdonIndex = 4;
        for (var i = 1; i <= 3; i++)
            rockets.ShipDown(new Vector3(i, 2f, 0f));
        Assert.False(drop.ActiveSelf);
        rockets.ShipDown(new Vector3(1.5f, 2.5f, 0f));
        Assert.True(drop.ActiveSelf);
        Assert.Equal(new Vector3(1.5f, 2.5f, 0f), drop.Transform.Position);
        // The fifth plane is past the index, so the drop must stay where the fourth was hit.
        rockets.ShipDown(new Vector3(-2f, 1f, 0f));
        Assert.Equal(new Vector3(1.5f, 2.5f, 0f), drop.Transform.Position);
    }

    [Fact]
    public void ARocketClimbsAndDownsThePlaneItFliesInto()
    {
        using var world = new GameWorld(2);
        var launcher = StageRig.Add<SpawnRocket>(SceneObject.Create("Launcher"));
        var plane = SceneObject.Create("Fighter1");
        plane.Transform.Position = new Vector3(0f, 2f, 0f);
        plane.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        var box = plane.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1f, 0.4f);
        var rocket = SceneObject.Create("Rocket");
        rocket.Transform.Position = new Vector3(0f, -1f, 0f);
        // Without gravity the climb comes from the controller alone.
        rocket.AddComponent<Body2D>().GravityScale = 0f;
        var trigger = rocket.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector2(0.25f, 0.6f);
        var controller = StageRig.Add<RocketController>(rocket);
        controller.SpawnRocket = launcher;
        // The colliders start 2.5 units apart, so the rocket must close that gap within one
        // second.
        world.Frames(60);
        Assert.False(plane.ActiveSelf);
        Assert.False(rocket.ActiveSelf);
        Assert.Equal(1, launcher.DestroyShipCount);
    }
}
