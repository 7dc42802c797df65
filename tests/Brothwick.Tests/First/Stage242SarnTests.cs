/*
 * Checks the whole run of Stage242Sarn: a broom sweeps over dust points while shooters fire decoys
 * and finally one real noodle. Shooter prepares the guns, and the script decides when each fires.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Stages.First.LateShooters;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class Stage242SarnTests
{
    private static UdonShooter Shooter(string name, bool fake)
    {
        var obj = SceneObject.Create(name);
        // The fields and IsNotOwnShot are set while the object is off, so the shooter wakes
        // already knowing that it must not fire by itself.
        obj.SetActive(false);
        var shooter = obj.AddComponent<UdonShooter>();
        StageRig.Set(shooter, "_length", 1.4f);
        StageRig.Set(shooter, "_angle", -90f);
        StageRig.Set(shooter, "_isFake", fake);
        shooter.IsNotOwnShot = true;
        obj.SetActive(true);
        return shooter;
    }

    [Fact]
    public void TheBroomShakesOutTenDecoysThenTheOneRealNoodleAndNoMore()
    {
        using var world = new GameWorld(11);
        var points = Enumerable.Range(0, 3).Select(i =>
        {
            var p = SceneObject.Create($"Dust{i}");
            p.Transform.Position = new Vector3(i - 1f, -1f, 0f);
            return p.Transform;
        }).ToList();
        var broom = SceneObject.Create("Broom");
        var script = StageRig.Add<Stage242Sarn>(SceneObject.Create("Sweep"),
            ("_broom", broom),
            ("_transforms", points),
            ("_shooterFakes", new List<UdonShooter> { Shooter("GreyLeft", true), Shooter("GreyRight", true) }),
            ("_shooterReals", new List<UdonShooter> { Shooter("RealLeft", false), Shooter("RealRight", false) }));
        world.Frames(60 * 2);
        // After two seconds the broom stands at X 1, the last of the points at -1, 0 and 1.
        Assert.Equal(1f, broom.Transform.Position.X, 2);
        // A further minute, so that any shot after the real one would show in the counts.
        world.Frames(60 * 60);
        var noodles = SceneObject.FindAll<Udon>();
        Assert.Equal(Stage242Sarn.LastShot, script.ShotsFired);
        Assert.Equal(10, noodles.Count(n => n.IsFake));
        Assert.Single(noodles, n => !n.IsFake);
    }
}
