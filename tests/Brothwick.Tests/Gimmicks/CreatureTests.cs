/*
 * Checks the behaviour of the fish, the angry fish and the fighter squadron against noodles built
 * in code. Objects are made asleep, given their components and fields, and only then woken, so
 * that they start fully set up. Sight and bites are fed in by invoking the handlers directly,
 * which removes the physics of meeting from the test, while frames in between advance the
 * creatures' own timing. Noodle tips are made static wherever a distance or a repeated contact
 * needs them to hold still.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Gimmicks.Creatures;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Gimmicks;

public class CreatureTests
{
    /// <summary>
    /// The body and the collider go on before Fish, and Wake comes last, so the fish finds both
    /// when it starts.
    /// </summary>
    private static Fish MakeFish(Vector3 at)
    {
        var obj = Rig.Asleep("Fish", at);
        obj.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        obj.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var fish = obj.AddComponent<Fish>();
        obj.Wake();
        return fish;
    }

    [Fact]
    public void AFishWithNothingInSightStaysWhereItIs()
    {
        using var world = new GameWorld();
        var fish = MakeFish(new Vector3(1, 1, 0));
        world.Frames(120);
        Assert.Equal(new Vector3(1, 1, 0), fish.Transform.Position);
        Assert.Equal(Fish.State.Free, fish.CurrentState);
    }

    [Fact]
    public void AFishKeepsThreeUnitsFromTheTopTipThenChargesAfterItsPause()
    {
        using var world = new GameWorld();
        var fish = MakeFish(new Vector3(-2.5f, 1, 0));
        var udon = Rig.Noodle(new Vector3(1, 1, 0), 0f);
        world.Frames(1);
        // Gravity would carry the noodle away; with static tips the distance measured below
        // depends on the fish alone.
        foreach (var t in udon.Tips())
            t.BodyType = BodyType2D.Static;
        var sight = udon.Tips()[0].GetComponent<Collider2D>()!;
        AdjusterTests.Invoke(fish, "OnTriggerBegin", sight);
        Assert.Equal(udon.TopTip, fish.Target);
        // The pause is bracketed: after 60 frames the fish still looks from about three units off,
        // and by frame 100 it has gone over to the attack.
        world.Frames(60);
        Assert.Equal(Fish.State.Look, fish.CurrentState);
        Assert.InRange(Vector3.Distance(fish.Transform.Position, udon.TopTip!.Transform.Position), 2.95f, 3.25f);
        world.Frames(40);
        Assert.Equal(Fish.State.Attack, fish.CurrentState);
    }

    [Fact]
    public void AFishAtTheBorderLosesItsSpeedAcrossIt()
    {
        using var world = new GameWorld();
        // The noodle at x 9 draws the fish to the right from 2.9. It must end at exactly 3 with no
        // horizontal speed left, rather than pass the border.
        var fish = MakeFish(new Vector3(2.9f, 0, 0));
        var udon = Rig.Noodle(new Vector3(9, 0, 0), 0f);
        world.Frames(1);
        foreach (var t in udon.Tips())
            t.BodyType = BodyType2D.Static;
        AdjusterTests.Invoke(fish, "OnTriggerBegin", udon.Tips()[0].GetComponent<Collider2D>()!);
        world.Frames(30);
        Assert.Equal(3f, fish.Transform.Position.X, 3);
        Assert.Equal(0f, fish.Velocity.X);
    }

    [Fact]
    public void AnAngryFishEatsOneTipABiteAndSpitsANoodleOutLater()
    {
        using var world = new GameWorld();
        var shooterObj = Rig.Asleep("Shooter", new Vector3(0, 8, 0));
        var shooter = shooterObj.AddComponent<UdonShooter>().With("_length", 0.5f).With("_isNotOwnShot", true);
        shooterObj.Wake();
        var obj = Rig.Asleep("AngryFish", new Vector3(0, 0, 0));
        obj.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        obj.AddComponent<EdgeCollider2D>();
        var fish = obj.AddComponent<AngryFish>().With("_udonShooter", shooter);
        obj.Wake();
        // A length of 0.5 gives five tips, the number of bites the loop below needs to finish the
        // noodle.
        var udon = Rig.Noodle(new Vector3(0, 2, 0), 0f, 0.5f);
        world.Frames(2);
        foreach (var t in udon.Tips())
            t.BodyType = BodyType2D.Static;
        var tips = udon.Tips();
        Assert.Equal(5, tips.Length);
        AdjusterTests.Invoke(fish, "OnTriggerBegin", tips[0].GetComponent<Collider2D>()!);
        Assert.Equal(8, fish.FragCount);
        var own = obj.GetComponent<EdgeCollider2D>()!;
        for (var bite = 1; bite <= 5; bite++)
        {
            // Twenty frames separate one bite from the next contact.
            world.Frames(20);
            // The contact names the first tip each time, yet the tip that turns transparent is the
            // next in order: bite 1 clears tips[0], bite 5 clears tips[4]. The count rises with
            // each, from 8 to 13.
            AdjusterTests.Invoke(fish, "OnContactBegin", new Contact2D(own, tips[0].GetComponent<Collider2D>()!, Vector2.Zero, Vector2.Zero, Vector2.Zero));
            Assert.Equal(8 + bite, fish.FragCount);
            Assert.Equal(0f, tips[bite - 1].GetComponent<SpriteRenderer>()!.Color.A);
        }
        Assert.True(fish.HasEaten);
        world.Frames(1);
        Assert.False(udon.Exists());
        // No noodle may be left at this point, so whatever is found about four seconds later must
        // be the one spat out.
        Assert.Empty(SceneObject.FindAll<Udon>());
        world.Frames(60 * 4 + 10);
        Assert.NotEmpty(SceneObject.FindAll<Udon>());
    }

    [Fact]
    public void ASquadronWaitsForItsLastPlaneAndTheDrawnShotDropsTheNoodle()
    {
        using var world = new GameWorld();
        var squad = Rig.Asleep("Squadron");
        var planes = new List<SceneObject>();
        for (var i = 0; i < 2; i++)
        {
            var plane = squad.CreateChild("Fighter" + i);
            plane.Transform.Position = new Vector3(i, 4, 0);
            // The waits are 0 s and 0.2 s, so the second plane is the last to set off and the one
            // the squadron must wait for.
            plane.AddComponent<Fighter>().With("_waitTime", 0.2f * i).With("_firstMoveTime", 0.2f).With("_rotateTime", 0.2f).With("_moveDistance", new Vector2(0, -1));
            var beam = plane.CreateChild("Beam");
            beam.AddComponent<SpriteRenderer>();
            beam.AddComponent<Body2D>().GravityScale = 0f;
            var noodle = plane.CreateChild("Noodle");
            noodle.SetActive(false);
            planes.Add(plane);
        }
        var fighters = squad.AddComponent<Fighters>().With("_fireSpan", 0.3f).With("_fireLimit", 0.01f).With("_moveTime", 1f).With("_moveSpeed", 1f)
            .With("_shotUdonNoMin", 0).With("_shotUdonNoMax", 1);
        squad.Wake();
        Assert.Equal(0, fighters.ShotUdonNo);
        // Ten frames are less than the last plane's 0.2 s wait (12 frames), so the squadron cannot
        // be ready yet.
        world.Frames(10);
        Assert.False(fighters.CanMove);
        Assert.Equal(0, fighters.ShotUdonNo);
        // The limit of 600 frames ends the loop if the squadron never gets ready; the next
        // assertion then fails.
        for (var i = 0; i < 600 && !fighters.CanMove; i++)
            world.Frames(1);
        Assert.True(fighters.CanMove);
        world.Frames(2);
        // The number is 0 while a shot is drawn and -1 once it has been fired.
        Assert.Equal(-1, fighters.ShotUdonNo);
        var noodles = planes.Select(p => p.Transform.Find("Noodle")!.SceneObject).ToList();
        // Single returns the match, so this picks the one noodle switched on and checks that the
        // other stayed off.
        var dropped = Assert.Single(noodles, n => n.ActiveSelf);
        world.Frames(40);
        // The dropped noodle has left its plane, while the other still hangs under its own.
        Assert.Null(dropped.Transform.Parent);
        Assert.Single(noodles, n => n.Transform.Parent is not null);
    }
}
