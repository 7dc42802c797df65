/*
 * Checks the basic rules of the 2D physics: gravity scale, trigger events and how long a force
 * acts. Ball and Zone build the usual pieces, and TriggerLog, placed on the trigger's object,
 * writes down each begin and end with the other collider's name. Tests set up the scene, run
 * frames and then read that list or the body. Comparing the whole list also catches events that
 * are doubled or out of order.
 */
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Physics;

public class PhysicsWorldTests
{
    private sealed class TriggerLog : Component
    {
        public readonly List<string> Events = new();

        protected override void OnTriggerBegin(Collider2D other) => Events.Add("begin " + other.Name);

        protected override void OnTriggerEnd(Collider2D other) => Events.Add("end " + other.Name);
    }

    private static SceneObject Ball(string name, Vector3 at, float gravityScale = 1f)
    {
        var o = SceneObject.Create(name);
        o.Transform.Position = at;
        var b = o.AddComponent<Body2D>();
        b.GravityScale = gravityScale;
        o.AddComponent<CircleCollider2D>().Radius = 0.1f;
        return o;
    }

    private static TriggerLog Zone(string name, Vector3 at, Vector2 size)
    {
        var zone = SceneObject.Create(name);
        zone.Transform.Position = at;
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        return zone.AddComponent<TriggerLog>();
    }

    [Fact]
    public void GravityScaleIsAppliedAndTheTransformFollowsTheBody()
    {
        using var world = new TestWorld();
        var light = Ball("Light", new Vector3(-1, 0, 0));
        var heavy = Ball("Heavy", new Vector3(1, 0, 0), 3f);
        world.Frames(60);
        // One second of free fall: 4.9 units at scale 1, three times that at scale 3.
        Assert.InRange(light.Transform.Position.Y, -5.2f, -4.6f);
        Assert.InRange(heavy.Transform.Position.Y, -15.2f, -14.2f);
    }

    [Fact]
    public void AStaticTriggerReportsADynamicBodyEnteringAndLeaving()
    {
        using var world = new TestWorld();
        // The zone spans y from -2.25 to -1.75 and the ball falls for a second and a half, long
        // enough to enter and leave.
        var log = Zone("Zone", new Vector3(0, -2, 0), new Vector2(2, 0.5f));
        Ball("Tip", Vector3.Zero);
        world.Frames(90);
        Assert.Equal(new[] { "begin Tip", "end Tip" }, log.Events);
    }

    [Fact]
    public void AKinematicBodyMovedByItsTransformStillEntersAStaticTrigger()
    {
        using var world = new TestWorld();
        var zone = SceneObject.Create("Zone");
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        var log = zone.AddComponent<TriggerLog>();
        var mover = Ball("Mover", new Vector3(-3, 0, 0));
        mover.GetComponent<Body2D>()!.IsKinematic = true;
        for (var i = 0; i < 60; i++)
        {
            // Moved by its transform with no velocity set, so the contact has to be found from the
            // changed position.
            mover.Transform.Position += new Vector3(0.1f, 0, 0);
            world.Frames(1);
        }
        Assert.Equal(new[] { "begin Mover", "end Mover" }, log.Events);
    }

    [Fact]
    public void A_trigger_hears_a_fast_body_cross_it_within_one_frame_and_hears_a_body_leave_when_it_goes()
    {
        using var world = new TestWorld();
        var log = Zone("Line", new Vector3(0, -1, 0), new Vector2(4, 0.05f));
        // 24 units a second: a frame carries it 0.4, past the line and the ball together.
        var fast = Ball("Fast", new Vector3(0, 0, 0), 0f);
        world.Frames(1);
        // At frame ends the ball is at -0.8 and then -1.2; with its radius of 0.1 it touches the
        // line at -1 in neither place, so the crossing happens between them.
        fast.GetComponent<Body2D>()!.Velocity = new Vector2(0, -24f);
        world.Frames(10);
        Assert.Equal(new[] { "begin Fast", "end Fast" }, log.Events);

        log.Events.Clear();
        // Created inside the line's area and destroyed there, so begin and end must come without
        // any movement.
        var resting = Ball("Resting", new Vector3(1, -1, 0), 0f);
        world.Frames(2);
        SceneObject.Destroy(resting);
        world.Frames(2);
        Assert.Equal(new[] { "begin Resting", "end Resting" }, log.Events);
    }

    [Fact]
    public void A_trigger_on_a_body_does_not_hear_that_bodys_own_colliders()
    {
        using var world = new TestWorld();
        var cup = SceneObject.Create("Cup");
        var body = cup.AddComponent<Body2D>();
        body.IsKinematic = true;
        cup.AddComponent<BoxCollider2D>().Size = new Vector2(1, 0.2f);
        var goal = SceneObject.Create("Goal");
        // Goal has no body of its own; as a child of the cup its trigger belongs to the cup's
        // body. It is parented before the trigger is added.
        goal.Transform.SetParent(cup.Transform, false);
        var inside = goal.AddComponent<BoxCollider2D>();
        inside.IsTrigger = true;
        inside.Size = new Vector2(1, 1);
        var log = goal.AddComponent<TriggerLog>();
        world.Frames(5);
        Assert.Empty(log.Events);
    }

    [Fact]
    public void Scenery_without_a_body_does_not_trigger_on_scenery_or_on_itself()
    {
        using var world = new TestWorld();
        var log = Zone("Wall", Vector3.Zero, new Vector2(1, 1));
        // The circle shares the trigger's object and the post overlaps it, yet with no body
        // involved neither may be reported.
        log.SceneObject.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var post = SceneObject.Create("Post");
        post.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 2f);
        world.Frames(5);
        Assert.Empty(log.Events);
    }

    [Fact]
    public void AForceActsForOneStepAcrossItsSubSteps()
    {
        using var world = new TestWorld();
        var o = Ball("Puck", Vector3.Zero, 0f);
        var body = o.GetComponent<Body2D>()!;
        body.Mass = 2f;
        world.Frames(1);
        body.AddForce(new Vector2(120, 0));
        world.Frames(1);
        // Δv = F·dt/m = 120 · (1/60) / 2 = 1, and it stays after the step.
        Assert.InRange(body.Velocity.X, 0.99f, 1.01f);
        // Were the force still acting, these five frames would add about 1 each and bring the
        // speed to 6.
        world.Frames(5);
        Assert.InRange(body.Velocity.X, 0.99f, 1.01f);
    }
}
