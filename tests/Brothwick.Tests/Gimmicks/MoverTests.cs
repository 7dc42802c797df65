/*
 * Steps moving gimmicks through simulated time and checks where they are and what state they
 * report. The tests share one path: Rig.Asleep makes an inactive object, components are added and
 * configured through With, Wake switches the object on, and world.Frames advances the clock where
 * time matters. Settings go in before Wake because the component hooks run once the object is
 * active. Sixty frames make one second, so frame counts sit a little below or above the moment at
 * which a change is due.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Gimmicks.Movers;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Gimmicks;

/// <summary>Counts the calls a wanderer makes at the end of its moves.</summary>
public sealed class MoveEndCounter : Component
{
    public int Count;

    /// <summary>
    /// Reached by name through a MethodBinding, so a search for direct calls finds none; the nameof
    /// at the binding keeps the two in step when this is renamed.
    /// </summary>
    public void Hit() => Count++;
}

public class MoverTests
{
    [Fact]
    public void AWandererReachesEachPointExactlyAndCallsOutOnceAMoveAndStandsStillWhilePaused()
    {
        using var world = new GameWorld();
        var counterObj = SceneObject.Create("Counter");
        var counter = counterObj.AddComponent<MoveEndCounter>();
        var obj = Rig.Asleep("Cloud", new Vector3(0, 0, 2));
        var move = obj.AddComponent<RandomMove>()
            .With("_moveTime", 0.5f).With("_waitTime", 0.5f)
            .With("_moveBorderMin", new Vector2(-1, -1)).With("_moveBorderMax", new Vector2(1, 1))
            .With("_onMoveEnd", new List<MethodBinding> { new(counterObj, nameof(MoveEndCounter), nameof(MoveEndCounter.Hit)) });
        obj.Wake();
        // The target is already chosen when Wake returns, so it can be read before any frame has
        // moved the object.
        var first = move.NextPoint;
        // A move of 0.5 s takes 30 frames, and one more lets it finish. The comparison has no
        // tolerance, so the mover must end on the point itself, not merely close to it.
        world.Frames(31);
        Assert.Equal(first, obj.Transform.Position);
        Assert.Equal(1, counter.Count);
        move.Pause();
        var held = obj.Transform.Position;
        // A move and a wait together take 60 frames, so 120 frames would hold two whole rounds if
        // the pause did not stop the clock.
        world.Frames(120);
        Assert.Equal(held, obj.Transform.Position);
        Assert.Equal(1, counter.Count);
        move.Resume();
        // What is left of the 0.5 s wait and the next 0.5 s move fit into 62 frames. The count
        // reaches 2 only if the wait carries on after the pause, and a third call is not yet due.
        world.Frames(62);
        Assert.Equal(2, counter.Count);
        // The borders are two-dimensional, so the depth of 2 given at creation must survive every
        // move.
        Assert.Equal(2f, obj.Transform.Position.Z);
    }

    [Fact]
    public void APatrolWhoseFacingMatchesNeitherSideStartsToTheRightAndTurnsAtItsBounds()
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("Crab", new Vector3(0, 1, 0));
        obj.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        // An X scale of 0.5 is neither 1 nor -1, so the facing gives no direction and the patrol
        // has to fall back on moving right.
        obj.Transform.LocalScale = new Vector3(0.5f, 1, 1);
        var patrol = obj.AddComponent<MoveLeftRight>().With("_isRandomDirection", false).With("_isRandomPosition", false)
            .With("_minSpeed", 3f).With("_maxSpeed", 3f).With("_minX", -1f).With("_maxX", 1f);
        obj.Wake();
        Assert.False(patrol.IsLeft);
        // At speed 3 the way from x = 0 to the bound at 1 takes a third of a second, or 20 frames.
        // The other 5 frames lead back left by about 0.25, well inside the bounds.
        world.Frames(25);
        Assert.True(patrol.IsLeft);
        // Turning left also writes the facing: the scale is now 1, no longer the 0.5 set above.
        Assert.Equal(1f, obj.Transform.LocalScale.X);
        Assert.Equal(1f, obj.Transform.Position.Y, 3);
        Assert.InRange(obj.Transform.Position.X, -1f, 1f);
    }

    [Fact]
    public void ABellRingsOutExactlyOneNoodleHoweverOftenItsRodStrikes()
    {
        using var world = new GameWorld();
        var bell = Rig.Asleep("Bell", new Vector3(0, 3, 0));
        var rod = bell.CreateChild("Rod");
        rod.Transform.EulerAngles = new Vector3(0, 0, 40);
        bell.AddComponent<UdonShooter>().With("_length", 0.4f).With("_isNotOwnShot", true);
        // Equal minimum and maximum take the chance out of the wait, so the bell has many turns
        // within the six seconds below.
        var ringer = bell.AddComponent<Bell>().With("_rod", rod).With("_waitTimeMin", 0.2f).With("_waitTimeMax", 0.2f);
        bell.Wake();
        world.Frames(60 * 6);
        Assert.True(ringer.HasRung);
        // Counting noodles in the whole scene, not asking the bell, catches a second one made by a
        // later strike.
        Assert.Single(SceneObject.FindAll<Brothwick.Game.Core.Noodle.Udon>().Distinct());
        Assert.Equal(0f, bell.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void ABumperLoopsWithARestOnTheFirstPicture(int frames)
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("Bumper");
        var pictures = Enumerable.Range(0, frames).Select(i => obj.CreateChild("F" + i)).ToList();
        // The delay is added to the first picture only, which makes it rest longer than the
        // others.
        var bumper = obj.AddComponent<Bumper>().With("_bumperList", pictures).With("_animationTime", 0.15f).With("_animationDelay", 0.3f);
        obj.Wake();
        Assert.Equal(0, bumper.Frame);
        Assert.Single(pictures, p => p.ActiveSelf);
        // Frame 0 holds (0.15 + 0.3) / 1.5 = 0.3 s, each later picture 0.1 s.
        world.Frames(17);
        // 17 frames are 0.283 s, just short of the first picture's 0.3 s; three more make 0.333 s,
        // past it but before the second picture ends at 0.4 s.
        Assert.Equal(0, bumper.Frame);
        world.Frames(3);
        // With a single picture the next index wraps back to 0, so the same picture must stay
        // shown.
        Assert.Equal(frames > 1 ? 1 : 0, bumper.Frame);
        Assert.Single(pictures, p => p.ActiveSelf);
    }

    [Fact]
    public void AFanWithOnePictureKeepsItShownAndOnlyTurnsItsDirection()
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("Fan");
        var picture = obj.CreateChild("Only");
        var fan = obj.AddComponent<Fan>().With("_list", new List<SceneObject> { picture }).With("_animationTime", 0.05f);
        obj.Wake();
        var turns = 0;
        var was = fan.IsOpening;
        // Checked after each single frame, because a picture hidden for just one frame would be
        // missed by a check at the end.
        for (var i = 0; i < 60; i++)
        {
            world.Frames(1);
            Assert.True(picture.ActiveSelf);
            Assert.Equal(0, fan.Frame);
            if (fan.IsOpening != was)
                turns++;
            was = fan.IsOpening;
        }
        // A step of 0.05 s is 3 frames, so 60 frames leave room for many turns; two are enough to
        // show that the direction goes both ways.
        Assert.True(turns >= 2);
    }

    [Fact]
    public void ATippingCupCirclesThenRestsUpsideDown()
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("Cup");
        var body = obj.AddComponent<Body2D>();
        body.GravityScale = 0f;
        obj.AddComponent<BoxCollider2D>();
        var cup = obj.AddComponent<Cup>().With("_angularVelocity", 400f).With("_moveSpeed", 90f).With("_moveTimeMin", 0.5f).With("_moveTimeMax", 0.5f)
            .With("_radius", 1f).With("_centerPoint", new Vector2(0, 2));
        obj.Wake();
        world.Frames(2);
        // The cup starts at the top of its circle: centre (0, 2) plus radius 1 gives (0, 3). The
        // tolerance allows for the little it has travelled in two frames.
        Assert.Equal(new Vector2(0, 3), body.Position, new Vec2Near(0.05f));
        world.Frames(25);
        // 27 frames are still within the 0.5 s of circling. From the top, a growing X means
        // clockwise.
        Assert.True(body.Position.X > 0.3f, $"circled clockwise to {body.Position}");
        world.Frames(120);
        Assert.True(cup.IsResting);
        // The angle is wrapped into one turn first, so that whole turns made on the way do not
        // matter.
        Assert.Equal(180f, Brothwick.Platform.Mathematics.Angles.Wrap360(obj.Transform.EulerAngles.Z), 1);
    }

    [Fact]
    public void ACurveShorterThanOneStepBuildsOneSegmentOfSixPoints()
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("Bar");
        var curve = obj.AddComponent<BezierCurve>();
        curve.SetPoints(Vector2.Zero, new Vector2(0.03f, 0), new Vector2(0.07f, 0), new Vector2(0.1f, 0));
        obj.AddComponent<PolygonCollider2D>();
        var bar = obj.AddComponent<CurveBar>().With("_bezierCurve", curve).With("_pointInterval", 0.2f);
        obj.Wake();
        var centre = bar.CentreLine();
        Assert.Equal(2, centre.Count);
        var outline = bar.Outline(centre);
        // Each side of the outline has two points more than there are segments: 2 * (1 + 2) = 6.
        Assert.Equal(6, outline.Count);
        Assert.Equal(0.1f, centre[1].X, 2);
    }

    [Fact]
    public void ACurvedBarKeepsItsThicknessAllAlongADip()
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("SkiJump");
        var curve = obj.AddComponent<BezierCurve>();
        curve.SetPoints(new Vector2(-2, 1), new Vector2(-1, -1.5f), new Vector2(1, -1.5f), new Vector2(2, 1));
        var bar = obj.AddComponent<CurveBar>().With("_bezierCurve", curve).With("_colliderThickness", 0.2f);
        obj.Wake();
        var centre = bar.CentreLine();
        var outline = bar.Outline(centre);
        var n = centre.Count - 1;
        // The outline runs along one side and back along the other, so point k faces the point k
        // places from the end. With n segments a side has n + 2 points, hence the bound n + 1.
        for (var k = 0; k <= n + 1; k++)
        {
            var a = outline[k];
            var b = outline[outline.Count - 1 - k];
            Assert.Equal(0.2f, Vector2.Distance(a, b), 2);
        }
        // The first side stays on one side of the line: below it in the dip, as at the start.
        Assert.True(outline[n / 2 + 1].Y < centre[n / 2].Y);
    }

    [Fact]
    public void AShuffledCupGameWithNoShufflesSpinsAfterTwoSecondsAndLetsTheNoodlesOut()
    {
        using var world = new GameWorld();
        var shuffler = Rig.Asleep("Shuffler");
        var cups = new List<SceneObject>();
        for (var i = 0; i < 2; i++)
        {
            var cup = shuffler.CreateChild("Cup" + i);
            cup.Transform.Position = new Vector3(i * 2 - 1, 2, 0);
            cup.AddComponent<Body2D>();
            var spawn = cup.CreateChild("Spawn");
            spawn.AddComponent<UdonSpawn>();
            spawn.CreateChild("Noodle");
            cups.Add(cup);
        }
        var game = shuffler.AddComponent<Brothwick.Game.Gimmicks.Creatures.CupShuffler>().With("_angularVelocity", 600f);
        shuffler.Wake();
        // 100 frames are 1.67 s, still inside the two-second wait; the 30 after them pass it, and
        // the objects in firstCups are hidden until the spin is over.
        world.Frames(100);
        Assert.Equal(Brothwick.Game.Gimmicks.Creatures.CupShuffler.State.WaitStart, game.CurrentState);
        world.Frames(30);
        Assert.All(game.firstCups, n => Assert.False(n!.ActiveSelf));
        world.Frames(60);
        Assert.Equal(Brothwick.Game.Gimmicks.Creatures.CupShuffler.State.End, game.CurrentState);
        Assert.All(game.firstCups, n => Assert.True(n!.ActiveSelf));
        Assert.All(cups, c => Assert.Equal(2f, c.Transform.Position.Y, 3));
    }

    [Fact]
    public void AReversingGearCompoundsItsSpeedEachTimeItIsEnabled()
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("Gear");
        obj.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        // A starting speed of 1 makes the speed after the first enabling equal to the factor that
        // was drawn.
        var turning = obj.AddComponent<RotatingBody>().With("_angularVelocity", 1f);
        var gear = obj.AddComponent<GearRotatingReverseRandom>().With("rotatingBody", turning);
        obj.Wake();
        var once = MathF.Abs(turning.AngularVelocity);
        Assert.InRange(once, 150f, 250f);
        gear.Enabled = false;
        gear.Enabled = true;
        // The second enabling multiplies the speed already reached, so the range is squared: 22500
        // to 62500. A plain assignment would stay between 150 and 250. The sign may change, so
        // only the size is compared.
        Assert.InRange(MathF.Abs(turning.AngularVelocity), 150f * 150f, 250f * 250f);
    }

    private sealed class Vec2Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal although their coordinates differ, so they
        /// need the same hash; a constant is the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
