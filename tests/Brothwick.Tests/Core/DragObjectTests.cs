/*
 * Drives DragObject with a simulated pointer. A test creates the world, builds the cup with Cup,
 * then sends presses, moves and releases through HeadlessHost, running frames in between so that
 * the game takes them up. Outcomes are read from the body's position and from the movements onDrag
 * reported. Cup has to come before Screen, which needs the main camera that Cup adds.
 */
using System.Numerics;
using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.Gimmicks;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Core;

/// <summary>The finger-following drag: one tracked finger, the body moved by its world travel, kept within the cup's height limits.</summary>
[Collection(Storage.PreferencesCollection.Name)]
public sealed class DragObjectTests
{
    private const float StartY = -3f;

    /// <summary>
    /// Builds the cup asleep so that the private setting and the onDrag listener are in place
    /// before its components wake. The returned list gathers each reported movement.
    /// </summary>
    private static (DragObject drag, Body2D body, List<Vector2> reported) Cup()
    {
        var eye = SceneObject.Create("Main Camera");
        eye.Tag = "MainCamera";
        eye.AddComponent<Camera>();
        var cup = Rig.Asleep("Cup", new Vector3(0f, StartY, 0f));
        var body = cup.AddComponent<Body2D>();
        body.BodyType = BodyType2D.Kinematic;
        cup.AddComponent<UdonCylinder>().With("_shouldPutLimitbar", false);
        var drag = cup.AddComponent<DragObject>();
        var reported = new List<Vector2>();
        drag.onDrag += reported.Add;
        cup.Wake();
        return (drag, body, reported);
    }

    /// <summary>
    /// Turns a world point into the screen point that shows it, so the tests can state finger
    /// travel in world units whatever the camera's scale.
    /// </summary>
    private static Vector2 Screen(Vector2 world) => Camera.Main!.WorldToScreenPoint(new Vector3(world, 0f));

    [Fact]
    public void The_cup_moves_by_the_fingers_travel_in_the_world_and_reports_it()
    {
        using var world = new GameWorld();
        var (_, body, reported) = Cup();
        world.Frames(2);
        // The finger lands at the origin, three units above the cup, so the test also shows that
        // the cup follows the travel and does not jump to the finger.
        HeadlessHost.Press(Screen(new Vector2(0f, 0f)));
        world.Frames(1);
        HeadlessHost.Move(Screen(new Vector2(0.8f, 0.3f)));
        world.Frames(2);

        Assert.Equal(0.8f, body.Position.X, 0.01f);
        Assert.Equal(StartY + 0.3f, body.Position.Y, 0.01f);
        // The reports are summed because one movement may reach the listener over more than one
        // frame.
        Assert.Equal(0.8f, reported.Sum(d => d.X), 0.01f);
        Assert.Equal(0.3f, reported.Sum(d => d.Y), 0.01f);
    }

    /// <summary>
    /// The limits are offsets from the starting height. The finger travels 3 units either way, and
    /// the cup has to stop at the limit.
    /// </summary>
    [Theory]
    [InlineData(3f, StartY + UdonCylinder.UPPER_LIMIT)]
    [InlineData(-3f, StartY + UdonCylinder.LOWER_LIMIT)]
    public void The_height_stays_within_the_cups_limits_and_the_report_says_what_the_body_moved(float up, float expected)
    {
        using var world = new GameWorld();
        var (_, body, reported) = Cup();
        world.Frames(2);
        HeadlessHost.Press(Screen(new Vector2(0f, 0f)));
        world.Frames(1);
        HeadlessHost.Move(Screen(new Vector2(0f, up)));
        world.Frames(2);

        Assert.Equal(expected, body.Position.Y, 0.01f);
        // The report holds the movement after limiting, not the finger's 3 units, so a listener
        // that adds it up stays in step with the body.
        Assert.Equal(expected - StartY, reported.Sum(d => d.Y), 0.01f);
    }

    [Fact]
    public void Only_the_first_finger_steers_until_it_lifts()
    {
        using var world = new GameWorld();
        var (drag, body, _) = Cup();
        world.Frames(2);
        HeadlessHost.Press(Screen(new Vector2(0f, 0f)), id: 1);
        world.Frames(1);
        HeadlessHost.Press(Screen(new Vector2(1f, 0f)), id: 2);
        world.Frames(1);
        // The second finger travels one unit, which would show in the cup's X if it were followed.
        HeadlessHost.Move(Screen(new Vector2(2f, 0f)), id: 2);
        world.Frames(2);
        Assert.Equal(0f, body.Position.X, 0.01f);
        Assert.Equal(1, drag.lastTouchID);

        HeadlessHost.Release(Screen(new Vector2(0f, 0f)), id: 1);
        world.Frames(1);
        // Lifting the tracked finger frees the slot, and finger 3 can take it although finger 2 is
        // still down.
        Assert.Equal(DragObject.NO_TOUCH_ID, drag.lastTouchID);
        HeadlessHost.Press(Screen(new Vector2(0f, 0f)), id: 3);
        world.Frames(1);
        HeadlessHost.Move(Screen(new Vector2(-0.5f, 0f)), id: 3);
        world.Frames(2);
        Assert.Equal(-0.5f, body.Position.X, 0.01f);
    }

    [Fact]
    public void A_stopped_clock_forgets_the_finger_so_its_later_moves_do_nothing()
    {
        using var world = new GameWorld();
        var (drag, body, _) = Cup();
        world.Frames(2);
        HeadlessHost.Press(Screen(new Vector2(0f, 0f)));
        world.Frames(1);
        // The frame run at time scale 0 is where the drag lets go of its finger. The clock runs
        // again before the move, so a cup that stays put is explained by the forgotten touch and
        // not by stopped time.
        Clock.TimeScale = 0f;
        world.Frames(1);
        Clock.TimeScale = 1f;
        HeadlessHost.Move(Screen(new Vector2(1f, 0f)));
        world.Frames(2);

        Assert.False(drag.IsTouchBegan);
        Assert.Equal(0f, body.Position.X, 0.01f);
    }

    [Fact]
    public void Lifting_and_dragging_again_cannot_slide_the_cup_out_of_view()
    {
        using var world = new GameWorld();
        var (_, body, _) = Cup();
        // The walls reach 0.78 to either side of the cup's middle, which is the half width the
        // last assertion counts on.
        body.SceneObject.CreateChild("Walls").AddComponent<PolygonCollider2D>().SetPath(0, [new(-0.78f, 0.6f), new(0.78f, 0.6f), new(0.78f, -1f), new(-0.78f, -1f)]);
        world.Frames(2);
        // Each pass drags 4 units to the right under a new finger, so without a limit that
        // outlives a single drag the cup would end 16 units away.
        for (var i = 0; i < 4; i++)
        {
            HeadlessHost.Press(Screen(new Vector2(-2f, 0f)), id: i);
            world.Frames(1);
            HeadlessHost.Move(Screen(new Vector2(2f, 0f)), id: i);
            world.Frames(2);
            HeadlessHost.Release(Screen(new Vector2(2f, 0f)), id: i);
            world.Frames(1);
        }

        // The cup rests with its right wall on the view's right edge, so its middle is 0.78 short
        // of it.
        Assert.Equal(Camera.Main!.ViewRect.XMax - 0.78f, body.Position.X, 0.02f);
    }

    [Fact]
    public void A_finger_lifted_and_put_down_elsewhere_within_a_frame_does_not_jump_the_cup()
    {
        using var world = new GameWorld();
        var (_, body, _) = Cup();
        world.Frames(2);
        HeadlessHost.Press(Screen(new Vector2(0f, 0f)));
        world.Frames(1);
        HeadlessHost.Move(Screen(new Vector2(-1f, 0f)));
        world.Frames(2);
        // Both events arrive before the next frame, with 2.5 units between the two places.
        HeadlessHost.Release(Screen(new Vector2(-1f, 0f)));
        HeadlessHost.Press(Screen(new Vector2(1.5f, 0f)));
        world.Frames(1);
        HeadlessHost.Move(Screen(new Vector2(1.2f, 0f)));
        world.Frames(2);

        // The drags add up to -1 and 1.2 - 1.5 = -0.3. Had the gap between the fingers counted as
        // travel, the cup would stand at 1.2.
        Assert.Equal(-1.3f, body.Position.X, 0.02f);
    }
}
