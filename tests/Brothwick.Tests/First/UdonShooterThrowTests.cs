/*
 * Builds an UdonShooter on an inactive object, sets its length and throw force, activates it and
 * lets it create one noodle. The average sideways speed of the noodle's 14 bodies then shows how
 * the force was shared.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class UdonShooterThrowTests
{
    [Fact]
    public void AThrowSharesItsForceAmongTheTipsOnly()
    {
        using var world = new GameWorld();
        var obj = SceneObject.Create("Shooter");
        // Inactive until every field is set, so activation finds the length and force in place.
        obj.SetActive(false);
        var shooter = obj.AddComponent<UdonShooter>();
        shooter.SetLength(1.4f);
        shooter.IsNotOwnShot = true;
        shooter.shouldDeactiveCollider = true;
        shooter.AddForcePower = new Vector2(1400f, 0f);
        obj.SetActive(true);
        world.Frames(1);
        var udon = shooter.CreateUdon()!;
        world.Frames(3);
        var tips = udon.GetComponentsInChildren<Body2D>();
        Assert.Equal(14, tips.Length);
        // 1400 shared by 14 tips for one 1/60 s step: 100 / 60 units a second each, sideways.
        Assert.InRange(tips.Average(b => b.Velocity.X), 1.6f, 1.72f);
    }
}
