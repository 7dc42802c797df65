using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Gimmicks.Release;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class PoppingTests
{
    /// <summary>
    /// Builds the list items for one balloon and its smoke, to be appended below the "children:" of
    /// Row. With two dollar signs only double braces are filled in, which leaves the single braces
    /// to the scene text. The closing quotes stand eight columns left of the text, so the items
    /// keep an indent deeper than "children:". Index 0, 1 and 2 give x = -1, 0 and 1.
    /// </summary>
    private static string Balloon(int i) => $$"""
                - name: B{{i}}
                  position: [{{i - 1}}, 0]
                  components:
                    - Balloon: { Smoke: "@Row/Puff{{i}}", UdonObj: "@Row/B{{i}}/Noodle" }
                    - SpriteRenderer: { _sprite: Sprites/Gimmicks/balloon_yellow }
                    - Body2D: { _bodyType: Kinematic }
                    - CircleCollider2D: { _isTrigger: true, _radius: 0.3 }
                  children:
                    - { template: Udon/Prefabs/Udon, name: Noodle, active: false }
                - { name: Puff{{i}}, active: false }
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OneBalloonOfTheRowHidesTheNoodleAndOnlyItsPopLetsItOut(int seed)
    {
        using var world = new PlayWorld(seed);
        // The empty line before the closing quotes ends this part with a line break, so that the
        // first balloon starts on a line of its own.
        var row = world.Place("""
            object:
              name: Row
              components:
                - UdonRandomSelectionController: { BalloonList: ["@Row/B0", "@Row/B1", "@Row/B2"] }
              children:

            """ + string.Join("\n", Enumerable.Range(0, 3).Select(Balloon)));
        // The noodles start inactive, so the search has to include inactive objects.
        foreach (var u in row.GetComponentsInChildren<Udon>(true))
            u.Init(false, false, 1.4f, false, 0);
        world.Frames(2);
        var balloons = row.GetComponentsInChildren<Balloon>();
        // The choice of the hiding balloon is complete after two frames and must fall on exactly
        // one, whichever seed is used.
        Assert.Single(balloons, b => b.HaveUdon);
        // Starting at x = -2 with speed 6, the spike passes the balloons at -1, 0 and 1 and is
        // near x = 4 after 60 frames, so a single body pops the whole row.
        world.Place("""
            object:
              name: Spike
              tag: Spike
              components:
                - Body2D: { _bodyType: Kinematic, _velocity: [6, 0] }
                - BoxCollider2D: { _size: [0.2, 0.2] }
            """, new Vector3(-2f, 0f, 0f));
        world.Frames(60);
        Assert.All(balloons, b => Assert.False(b.GetComponent<Collider2D>()!.Enabled));
        Assert.All(balloons, b => Assert.True(b.Smoke!.ActiveSelf));
        // The puffs are placed without a position of their own, so they match the balloons only if
        // each pop moves its smoke there.
        Assert.Equal(balloons.Select(b => b.Transform.Position), balloons.Select(b => b.Smoke!.Transform.Position));
        // This search skips inactive objects, so it finds just the noodles that were let out. It
        // must be the one of the chosen balloon, and the other two stay hidden although their
        // balloons popped as well.
        var freed = row.GetComponentsInChildren<Udon>();
        Assert.Same(balloons.Single(b => b.HaveUdon).UdonObj, Assert.Single(freed));
    }

    [Fact]
    public void ADartBreaksTheSmallEggWhileItLivesButTheEggIsGoneAfterThreeSeconds()
    {
        using var world = new PlayWorld();
        const string egg = """
            object:
              name: Egg
              components:
                - BigEggBreak: { EggLeft: "@Egg/Left", EggRight: "@Egg/Right" }
                - SpriteRenderer: { _sprite: Sprites/Gimmicks/balloon_yellow }
                - Body2D: { _gravityScale: 0 }
                - CircleCollider2D: { _isTrigger: true, _radius: 0.4 }
              children:
                - { name: Left, active: false, components: [{ Body2D: { _gravityScale: 0 } }, { CircleCollider2D: { _radius: 0.1 } }] }
                - { name: Right, active: false, components: [{ Body2D: { _gravityScale: 0 } }, { CircleCollider2D: { _radius: 0.1 } }] }
            """;
        const string dart = """
            object:
              name: Dart
              components:
                - Body2D: { _gravityScale: 0, _velocity: [0, 8] }
                - BoxCollider2D: { _size: [0.1, 0.3] }
            """;
        // Both eggs are placed at the same moment; the second is left alone so that its lifetime
        // runs out.
        var hit = world.Place<BigEggBreak>(egg, new Vector3(-1f, 0f, 0f));
        var late = world.Place<BigEggBreak>(egg, new Vector3(1f, 0f, 0f));
        var breaks = new List<Vector3>();
        // The event belongs to the type, not to one egg, so this list hears breaks of either egg.
        // That is what lets the last check show that the second dart broke nothing.
        BigEggBreak.OnEggBreak += breaks.Add;
        // From y = -1.5 at speed 8 the dart's tip meets the egg's lower edge at -0.4 after about
        // 0.12 s, so 30 frames are ample.
        world.Place(dart, new Vector3(-1f, -1.5f, 0f));
        world.Frames(30);
        Assert.Equal(new Vector3(-1f, 0f, 0f), Assert.Single(breaks));
        Assert.False(hit.ShouldBreak);
        var left = hit.Transform.Find("Left")!.SceneObject;
        Assert.True(left.ActiveSelf);
        // The left half must become active, fly to the left and fall: its gravity scale is 0 in
        // the scene text, so the 5 below is set by the break.
        Assert.True(left.GetComponent<Body2D>()!.Velocity.X < 0f);
        Assert.Equal(5f, left.GetComponent<Body2D>()!.GravityScale);
        // With the 30 frames before, this makes 190 frames or 3.17 s, just past the egg's three
        // seconds.
        world.Frames(160);
        Assert.False(late.Exists());
        // The dart flies through the place where the second egg was; the list must still hold only
        // the first break.
        world.Place(dart, new Vector3(1f, -1.5f, 0f));
        world.Frames(30);
        Assert.Single(breaks);
    }

    [Fact]
    public void OneRodOfTheDanceBreaksAfterEightToTenSecondsAndDropsItsNoodle()
    {
        using var world = new PlayWorld(4);
        var pond = world.Place("""
            object:
              name: Pond
              components:
                - RodManager: { Rods: ["@Pond/R0", "@Pond/R1", "@Pond/R2"] }
              children:
                - { name: R0, position: [-1.5, 2], components: [{ RodController: { Rope: "@Pond/R0/Line", UpSide: true } }, { Body2D: { _mass: 1000, _gravityScale: 0, _linearDamping: 2 } }], children: [{ name: Line }, { template: Udon/Prefabs/Udon, name: Noodle }] }
                - { name: R1, position: [0, 2], components: [{ RodController: { Rope: "@Pond/R1/Line" } }, { Body2D: { _mass: 1000, _gravityScale: 0, _linearDamping: 2 } }], children: [{ name: Line }, { template: Udon/Prefabs/Udon, name: Noodle }] }
                - { name: R2, position: [1.5, 2], components: [{ RodController: { Rope: "@Pond/R2/Line", UpSide: true } }, { Body2D: { _mass: 1000, _gravityScale: 0, _linearDamping: 2 } }], children: [{ name: Line }, { template: Udon/Prefabs/Udon, name: Noodle }] }
            """);
        var rods = pond.GetComponentsInChildren<RodController>();
        // Hangs each noodle on its rod before time starts: turned by -90 degrees, initialised,
        // then tied by its top tip to the rod's body. This joint is the line that a breaking rod
        // has to cut.
        foreach (var rod in rods)
        {
            var udon = rod.GetComponentInChildren<Udon>()!;
            udon.Transform.Rotation = Brothwick.Platform.Mathematics.Angles.FromZ(-90f);
            udon.Init(false, false, 1.4f, false, 0);
            var line = udon.TopTip!.AddComponent<DistanceJoint2D>();
            line.ConnectedBody = rod.GetComponent<Body2D>();
        }
        world.Frames(2);
        Assert.All(rods, r => Assert.Equal(14, r.GetComponentInChildren<Udon>()!.NotGoalTipNum));
        var y0 = rods[1].Transform.Position.Y;
        // Half a second is enough to show that the rods move; gravity is off for them, so the
        // change in height is not a fall.
        world.Frames(30);
        Assert.NotEqual(y0, rods[1].Transform.Position.Y);
        // 2 + 30 + 420 frames are 7.5 s, before the earliest break at eight seconds. The next 190
        // bring the total to 10.7 s, past the latest at ten.
        world.Frames(60 * 7);
        Assert.All(rods, r => Assert.False(r.IsBroken));
        world.Frames(60 * 3 + 10);
        var broken = Assert.Single(rods, r => r.IsBroken);
        Assert.False(broken.Rope!.ActiveSelf);
        // The broken rod hides its rope, loses the joint that held the noodle and gets weight, its
        // gravity scale going from 0 to 0.8. The other rods must keep their joints.
        Assert.Null(broken.GetComponentInChildren<DistanceJoint2D>());
        Assert.Equal(0.8f, broken.GetComponent<Body2D>()!.GravityScale);
        Assert.All(rods.Where(r => r != broken), r => Assert.NotNull(r.GetComponentInChildren<DistanceJoint2D>()));
    }

    [Fact]
    public void ADriftingBalloonStillsTheNoodleThatFallsOnIt()
    {
        using var world = new PlayWorld(5);
        var ballon = world.Place<MigrationBallon>("""
            object:
              name: Drifter
              components:
                - MigrationBallon: {}
                - Body2D: { _bodyType: Kinematic }
                - CircleCollider2D: { _radius: 0.4 }
            """);
        var drift = ballon.GetComponent<Body2D>()!.Velocity;
        // The drift is drawn at random, up to 0.1 along each axis, and must not be a standstill.
        Assert.InRange(drift.X, -0.1f, 0.1f);
        Assert.InRange(drift.Y, -0.1f, 0.1f);
        Assert.NotEqual(Vector2.Zero, drift);
        var udon = Brothwick.Game.Stages.Shared.StageOps.MakePlainNoodle(false, null, new Vector3(-0.5f, 1f, 0f))!;
        // The balloon's present position is used because it has drifted by up to 0.2 in the two
        // seconds.
        world.Frames(120);
        // Stuck where it landed on the round top instead of sliding off.
        Assert.True(udon.TopTip!.Transform.Position.Y > ballon.Transform.Position.Y, $"{udon.TopTip.Transform.Position}");
    }
}
