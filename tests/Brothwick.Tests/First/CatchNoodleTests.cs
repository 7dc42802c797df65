/*
 * Builds a small machine of two gears, a clamp and three drop objects around CatchNoodle and lets
 * it run. The decoy must hang under its own drop before the script is added, since the script is
 * given that drop and has to find the noodle there. The first 90 frames cover the catch, and the
 * loop then runs on until the fourth turn.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.First.Controllers;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class CatchNoodleTests
{
    /// <summary>A kinematic part of the machine, drawn only: nothing collides with it.</summary>
    private static Body2D Part(string name, float x)
    {
        var obj = SceneObject.Create(name);
        obj.Transform.Position = new Vector3(x, 0.3f, 0f);
        var body = obj.AddComponent<Body2D>();
        body.BodyType = BodyType2D.Kinematic;
        return body;
    }

    [Fact]
    public void TheGearsHoldTheDecoyAndFromTheThirdTurnOnBothDropsAreLet()
    {
        using var world = new GameWorld(7);
        var decoySpawner = SceneObject.Create("DecoyDrop");
        var decoy = StageOps.MakePlainNoodle(false, decoySpawner.Transform, new Vector3(0f, 4f, 0f))!;
        decoy.Transform.Rotation = Angles.FromZ(-90f);
        // The gears start 6 apart, at -3 and 3, and must close to a gap of 3.04.
        var left = Part("GearLeft", -3f);
        var right = Part("GearRight", 3f);
        var clamp = Part("Clamp", 0f);
        var dropRight = SceneObject.Create("DropRight");
        var dropLeft = SceneObject.Create("DropLeft");
        // Both drops start inactive, so finding them active at the end proves the machine let them
        // go.
        dropRight.SetActive(false);
        dropLeft.SetActive(false);
        var machine = StageRig.Add<CatchNoodle>(SceneObject.Create("Machine"),
            ("_anchorBody", clamp), ("_gear1", left.SceneObject), ("_gear2", right.SceneObject),
            ("_spawnNoodleObj1", dropRight), ("_spawnNoodleObj2", dropLeft), ("_spawnNoodleObjFake", decoySpawner));
        world.Frames(90);
        Assert.True(decoy.IsFake);
        Assert.Same(clamp.Transform, decoy.Transform.Parent);
        Assert.Equal(3.04f, right.Transform.Position.X - left.Transform.Position.X, 2);
        Assert.NotNull(decoy.TopTip!.GetComponent<FixedJoint2D>());
        // Stops after 1800 frames, thirty seconds, so a machine that stalls fails the checks below
        // instead of looping forever.
        for (var f = 0; f < 60 * 30 && machine.Turns < 4; f++)
            world.Frames(1);
        Assert.True(machine.IsSwaying);
        Assert.True(machine.Turns >= 4, $"{machine.Turns} turns");
        Assert.True(dropRight.ActiveSelf && dropLeft.ActiveSelf);
        // The gap is measured again after the turns: the gears must move together and not drift
        // apart.
        Assert.Equal(3.04f, right.Transform.Position.X - left.Transform.Position.X, 2);
    }
}
