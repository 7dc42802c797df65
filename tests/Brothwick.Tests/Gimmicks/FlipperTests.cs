/*
 * Checks gimmicks that strike, carry or drop things: pans, flippers, a frying pan, a pulley and
 * mats. Objects are made asleep, given their private fields by name through With, and only then
 * woken, so that the fields are in place when the components start. Strikes are not simulated: a
 * test builds a contact with Touch and hands it to the component's OnContactBegin by name. Time
 * then moves by whole frames, 60 to the second.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Game.Gimmicks.Flippers;
using Brothwick.Game.Stages.First.Switches;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Gimmicks;

public class FlipperTests
{
    /// <summary>
    /// Builds the contact from the receiver's own collider and that of the noodle's first tip. A
    /// receiver without a collider, such as the flipper, gets a box added on its first touch, which
    /// later touches find and reuse. Repeated touches with one noodle therefore involve the same
    /// pair of colliders.
    /// </summary>
    private static Contact2D Touch(Component receiver, Brothwick.Game.Core.Noodle.Udon udon)
    {
        var own = receiver.GetComponent<Collider2D>() ?? receiver.SceneObject.AddComponent<BoxCollider2D>();
        var tip = udon.Tips()[0].GetComponent<Collider2D>()!;
        return new Contact2D(own, tip, Vector2.UnitY, Vector2.Zero, Vector2.Zero);
    }

    /// <summary>
    /// Returns the pan still asleep, so the caller can link it to another pan before waking it. The
    /// tween turns it from 0 to 40 degrees in 0.2 seconds, about 12 frames.
    /// </summary>
    private static Pan MakePan(string name, bool left)
    {
        var obj = Rig.Asleep(name);
        var collider = obj.AddComponent<BoxCollider2D>();
        var tween = obj.AddComponent<TweenRotation>();
        tween.From = new Vector3(0, 0, 0);
        tween.To = new Vector3(0, 0, 40);
        tween.Duration = 0.2f;
        var pan = obj.AddComponent<Pan>().With("_isLeft", left).With("_tweenRotate", tween).With("_collider", collider);
        return pan;
    }

    [Fact]
    public void APanWithoutAHitCounterStrikesTheFirstNoodleOnly()
    {
        using var world = new GameWorld();
        var pan = MakePan("Pan", true);
        pan.SceneObject.Wake();
        world.Frames(2);
        var udon = Rig.Noodle(new Vector3(0, 6, 0));
        world.Frames(1);
        AdjusterTests.Invoke(pan, "OnContactBegin", Touch(pan, udon));
        Assert.False(pan.CanRotate);
        Assert.Equal(new Vector2(250, 550), pan.ForceValue);
        // Two seconds are ten times the tween's length, so CanRotate staying false means the pan
        // is spent, not merely still turning. Its collider must stay on all the same.
        world.Frames(120);
        Assert.False(pan.CanRotate);
        Assert.True(pan.GetComponent<BoxCollider2D>()!.Enabled);
    }

    [Fact]
    public void TwoPansTakeTurnsUntilTheLastHitWhichIsSofterAndSendsTheOtherPanAway()
    {
        using var world = new GameWorld();
        // The upper end of the hit range is left out, so 3 to 4 always gives 3 hits.
        var counter = Rig.Asleep("Counter").AddComponent<StageTwoPan>().With("_fromHit", 3).With("_toHit", 4);
        var a = MakePan("PanA", true);
        var b = MakePan("PanB", false);
        // Each pan needs a reference to the other, so both must exist before either link can be
        // set, and both links are set before waking.
        a.With("_remainPan", b);
        b.With("_remainPan", a);
        counter.SceneObject.Wake();
        a.SceneObject.Wake();
        b.SceneObject.Wake();
        world.Frames(2);
        var udon = Rig.Noodle(new Vector3(0, 6, 0));
        world.Frames(1);
        // Taken before any strike, because the last hit moves this pan.
        var bStart = b.Transform.LocalPosition.X;

        Assert.Equal(3, counter.LastHit);
        AdjusterTests.Invoke(a, "OnContactBegin", Touch(a, udon));
        Assert.True(b.CanRotate);
        Assert.False(a.CanRotate);
        // A repeat on the pan whose turn has passed must not count. The hits left run 3, 2 after
        // the first strike, still 2 after this one, 1 after the other pan, then 0.
        AdjusterTests.Invoke(a, "OnContactBegin", Touch(a, udon));
        Assert.Equal(2, counter.LastHit);
        AdjusterTests.Invoke(b, "OnContactBegin", Touch(b, udon));
        Assert.True(a.CanRotate);
        AdjusterTests.Invoke(a, "OnContactBegin", Touch(a, udon));
        Assert.Equal(0, counter.LastHit);
        // The last hit keeps three quarters of the sideways push, 250 * 0.75 = 187.5, and the full
        // upward push of 550.
        Assert.Equal(new Vector2(187.5f, 550), a.ForceValue);
        Assert.False(a.CanRotate);
        Assert.False(b.CanRotate);
        world.Frames(90);
        Assert.Equal(bStart + 5f, b.Transform.LocalPosition.X, 2);
    }

    /// <summary>
    /// The stage gives one sideways amount for both pans, and the right pan turns its sign: 100
    /// becomes -100, while the upward 300 stays as it is.
    /// </summary>
    [Fact]
    public void APanPushIsSetByTheStageForBothSides()
    {
        using var world = new GameWorld();
        var left = MakePan("Left", true);
        var right = MakePan("Right", false);
        left.SceneObject.Wake();
        right.SceneObject.Wake();
        world.Frames(2);
        left.UpdateForceValue(100, 300);
        right.UpdateForceValue(100, 300);
        Assert.Equal(new Vector2(100, 300), left.ForceValue);
        Assert.Equal(new Vector2(-100, 300), right.ForceValue);
    }

    [Theory]
    [InlineData(true, 20f)]
    [InlineData(false, -20f)]
    public void AFlipperFlicksTheWholeNoodleAcrossOnEveryFlipButNotDuringOne(bool left, float push)
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("Flipper");
        var flipper = obj.AddComponent<FlipperController>().With("_isLeft", left).With("_forceY", 0f);
        obj.Wake();
        // The second round shows that a finished flip leaves the flipper ready for the next
        // noodle.
        for (var round = 0; round < 2; round++)
        {
            var udon = Rig.Noodle(new Vector3(0, 2, 0), 0f);
            world.Frames(1);
            // With gravity off and no upward force, the tips' sideways speed can come only from
            // the push.
            foreach (var t in udon.Tips())
                t.GravityScale = 0f;
            AdjusterTests.Invoke(flipper, "OnContactBegin", Touch(flipper, udon));
            Assert.True(flipper.IsFlipping);
            // This touch falls within the flip and must add nothing. A second push would give 40 /
            // 60, about 0.67, where the check below expects about 0.33. Only the first tip is
            // touched, yet every tip must gain the speed.
            AdjusterTests.Invoke(flipper, "OnContactBegin", Touch(flipper, udon));
            world.Frames(20);
            Assert.False(flipper.IsFlipping);
            // One step of the push on a tip of mass 1: a third of a unit a second.
            Assert.All(udon.Tips(), t => Assert.Equal(push / 60f, t.Velocity.X, 2));
            SceneObject.Destroy(udon.SceneObject);
        }
    }

    [Fact]
    public void APausedFryingPanNeitherShakesNorCountsDownAndAfterItsTimeItTipsToNinetyDegrees()
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("FryingPan");
        var body = obj.AddComponent<Body2D>();
        body.GravityScale = 0f;
        var moving = obj.AddComponent<PolygonCollider2D>();
        var stopped = obj.AddComponent<PolygonCollider2D>();
        var pan = obj.AddComponent<FryingPan>()
            .With("_colliderInMoving", moving).With("_colliderInStoped", stopped)
            .With("_moveDistance", 0.3f).With("_moveSpeed", 1f).With("_dropSpeed", 180f)
            .With("_lifeTimeMin", 1f).With("_lifeTimeMax", 1f);
        obj.Wake();
        world.Frames(2);
        pan.Pause();
        var x = obj.Transform.Position.X;
        // Twice the one second life time passes during the pause, so a countdown that kept running
        // would already have left the Shake state.
        world.Frames(120);
        Assert.Equal(x, obj.Transform.Position.X);
        Assert.Equal(FryingPan.State.Shake, pan.CurrentState);
        pan.Resume();
        world.Frames(30);
        Assert.NotEqual(x, obj.Transform.Position.X);
        // After resuming, 180 frames pass in all. The pan needs about 60 for its life and 30 to
        // turn 90 degrees at 180 a second, which leaves room to spare before the end state is
        // read.
        world.Frames(150);
        Assert.Equal(FryingPan.State.Drop, pan.CurrentState);
        Assert.Equal(90f, Brothwick.Platform.Mathematics.Angles.Wrap360(obj.Transform.EulerAngles.Z), 1);
        // The two colliders change places with the state: one serves while the pan shakes, the
        // other once it has tipped.
        Assert.True(stopped.Enabled);
        Assert.False(moving.Enabled);
        Assert.True(obj.Exists());
    }

    [Fact]
    public void APulleyFliesApartOnceWhenItsTimeIsUp()
    {
        using var world = new GameWorld();
        var wheel = Rig.Asleep("Wheel");
        var body = wheel.AddComponent<Body2D>();
        body.BodyType = BodyType2D.Kinematic;
        wheel.AddComponent<RotatingBody>().With("_angularVelocity", 90f);
        var spoke = wheel.CreateChild("Spoke");
        spoke.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 0.2f);
        var riders = wheel.CreateChild("Riders");
        var rider = riders.CreateChild("Rider");
        rider.Transform.LocalPosition = new Vector3(0, 1, 0);
        rider.AddComponent<CircleCollider2D>();
        wheel.AddComponent<Pulley>().With("_tanukis", riders).With("_lifeTimeMin", 0.5f).With("_lifeTimeMax", 0.5f);
        wheel.Wake();
        // The life of 0.5 seconds ends near frame 30, so by frame 45 the body, the rotation and
        // the colliders of spoke and rider must be gone.
        world.Frames(45);
        Assert.Null(wheel.GetComponent<Body2D>());
        Assert.Null(wheel.GetComponent<RotatingBody>());
        Assert.Null(spoke.GetComponent<BoxCollider2D>());
        Assert.Null(rider.GetComponent<CircleCollider2D>());
        world.Frames(120);
        // The spoke starts at the wheel's centre and must end above it, while the rider may go in
        // any direction and is measured by distance from its start. The wheel itself stays.
        Assert.True(spoke.Transform.LocalPosition.Y > 5f, $"spoke at {spoke.Transform.LocalPosition}");
        Assert.True(Vector3.Distance(rider.Transform.LocalPosition, new Vector3(0, 1, 0)) > 5f, $"rider at {rider.Transform.LocalPosition}");
        Assert.True(wheel.Exists());
    }

    [Fact]
    public void AMatSetsUpItsPartsAlikeAndSlowsWhatRisesAboveItsRestLine()
    {
        using var world = new GameWorld();
        var mat = Rig.Asleep("Mat");
        var pads = new List<Body2D>();
        for (var i = 0; i < 3; i++)
        {
            var pad = mat.CreateChild("Pad" + i);
            pad.Transform.LocalPosition = new Vector3(0.25f * i, 0, 0);
            var b = pad.AddComponent<Body2D>();
            b.GravityScale = 0f;
            pad.AddComponent<CircleCollider2D>().Radius = 0.1f;
            // The first pad has no neighbour before it, so three pads make a chain with two
            // hinges.
            if (i > 0)
                pad.AddComponent<HingeJoint2D>().ConnectedBody = pads[i - 1];
            pads.Add(b);
        }
        mat.AddComponent<Trampoline>().With("_mass", 2f).With("_hingeAngle", 10f).With("_dampingRatio", 0.5f);
        mat.Wake();
        Assert.All(pads, b => Assert.Equal(2f, b.Mass));
        Assert.All(pads, b => Assert.True(b.Constraints.HasFlag(BodyConstraints2D.FreezePositionX)));
        Assert.All(mat.GetComponentsInChildren<HingeJoint2D>(), h => Assert.Equal(new JointAngleLimits2D(-10, 10), h.Limits));
        // Lifted only after the mat has woken with its pads at height 0, so this pad is now above
        // its rest line.
        pads[1].Transform.LocalPosition = new Vector3(0.25f, 0.3f, 0);
        world.Frames(1);
        // Both pads get the same speed in opposite directions, which lets the last check compare
        // sizes alone: the raised pad must lose more.
        pads[1].Velocity = new Vector2(0, 4f);
        pads[0].Velocity = new Vector2(0, -4f);
        world.Frames(1);
        Assert.True(MathF.Abs(pads[1].Velocity.Y) < MathF.Abs(pads[0].Velocity.Y));
    }

    [Fact]
    public void AMatWithItsOwnNoodleBringsItAtMinusOneOrZeroAndThenVanishes()
    {
        // The place is drawn at random, so several seeds are tried. Each pass disposes its world
        // before the next begins.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var world = new GameWorld(seed);
            var noodle = SceneObject.Create("Noodle");
            noodle.Transform.Position = new Vector3(2, 3, 0);
            noodle.SetActive(false);
            var mat = Rig.Asleep("Mat");
            mat.AddComponent<TrampolineExtend>().With("Noodle", noodle);
            mat.Wake();
            world.Frames(60 * 2 + 40);
            Assert.True(noodle.ActiveSelf);
            // The noodle starts at x 2, so either value proves it was moved; its height of 3 must
            // be kept.
            Assert.Contains(noodle.Transform.Position.X, new[] { -1f, 0f });
            Assert.Equal(3f, noodle.Transform.Position.Y);
            world.Frames(120);
            Assert.False(mat.ActiveSelf);
        }
    }
}
