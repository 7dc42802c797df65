/*
 * Drives the input queue with made-up events and checks the pointer, touch and key state that
 * comes out. Events wait in InputQueue until EngineRun.Frames runs, so a test enqueues first,
 * steps a frame and then reads Pointer, Keys or a consumer's list. Step bundles this for the
 * events of one frame. Consumers are registered statically, so the constructor adds a fresh
 * Recorder for each test and Dispose clears the registrations again.
 */
using Brothwick.Platform.Input;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Graphics;

namespace Brothwick.Tests.Input;

/// <summary>
/// The queue, pointer and keys are shared static state; xUnit runs the tests of one collection one
/// after another, so they do not mix their events.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class InputSystemTests : IDisposable
{
    private readonly Recorder _recorder = new();

    public InputSystemTests()
    {
        EngineRun.Start();
        PointerConsumers.Register(_recorder);
    }

    public void Dispose() => PointerConsumers.Clear();

    [Fact]
    public void AClickShorterThanAFrameStillPressesAndReleases()
    {
        var probe = SceneObject.Create("Probe").AddComponent<PointerProbe>();
        EngineRun.Frames(1);
        // Press and release land in the same frame, so WentDown and WentUp are both true while
        // IsDown is already false.
        InputQueue.Enqueue(InputEvent.Press(0, new Vector2(100f, 200f)));
        InputQueue.Enqueue(InputEvent.Release(0, new Vector2(101f, 200f)));

        EngineRun.Frames(1);

        Assert.Equal(new[] { "Press 0 (100, 200)", "Release 0 (101, 200)" }, _recorder.Seen);
        Assert.Equal((true, true, false), probe.Seen);
        Assert.Equal(TouchPhase.Ended, Assert.Single(Pointer.Touches).Phase);
        // The ended touch stays listed for the frame of its release and is gone after the next
        // one.
        EngineRun.Frames(1);
        Assert.Equal((false, false, false), probe.Seen);
        Assert.Empty(Pointer.Touches);
    }

    [Fact]
    public void TouchesGoThroughTheirPhasesWithThisFramesMovement()
    {
        var phases = new List<(TouchPhase, Vector2)>();
        Step(InputEvent.Press(3, new Vector2(10f, 10f)));
        phases.Add(Only());
        // Two moves in one frame add up: from (10, 10) through (15, 12) to (20, 14) gives a delta
        // of (10, 4).
        Step(InputEvent.Move(3, new Vector2(15f, 12f)), InputEvent.Move(3, new Vector2(20f, 14f)));
        phases.Add(Only());
        Step();
        phases.Add(Only());
        Step(InputEvent.Release(3, new Vector2(21f, 14f)));
        phases.Add(Only());

        Assert.Equal(
            new[]
            {
                (TouchPhase.Began, Vector2.Zero),
                (TouchPhase.Moved, new Vector2(10f, 4f)),
                (TouchPhase.Stationary, Vector2.Zero),
                (TouchPhase.Ended, new Vector2(1f, 0f)),
            },
            phases
        );
        Assert.Equal(new Vector2(21f, 14f), Pointer.Position);
    }

    [Fact]
    public void EachFingerIsItsOwnTouch()
    {
        Step(InputEvent.Press(0, new Vector2(1f, 1f)), InputEvent.Press(1, new Vector2(50f, 50f)));
        Assert.Equal(new[] { 0, 1 }, Pointer.Touches.Select(t => t.Id));
        // Finger 1 is still held, so the pointer as a whole stays down.
        Step(InputEvent.Release(0, new Vector2(1f, 1f)));
        Assert.True(Pointer.IsDown);
        Step();
        Assert.Equal(1, Assert.Single(Pointer.Touches).Id);
        Assert.Equal(TouchPhase.Stationary, Pointer.Touches[0].Phase);
    }

    [Fact]
    public void ConsumersHearEventsByPriorityAndAClaimStopsTheRest()
    {
        // This consumer claims presses but lets moves pass, so the recorder registered without a
        // priority hears the move alone. The claim does not hide the press from Pointer.WentDown.
        var ui = new Recorder { Claims = e => e.Kind == PointerEventKind.Press };
        PointerConsumers.Register(ui, priority: 10);

        Step(InputEvent.Press(0, new Vector2(5f, 5f)), InputEvent.Move(0, new Vector2(6f, 5f)));

        Assert.Equal(new[] { "Press 0 (5, 5)", "Move 0 (6, 5)" }, ui.Seen);
        Assert.Equal(new[] { "Move 0 (6, 5)" }, _recorder.Seen);
        Assert.True(Pointer.WentDown);
    }

    [Fact]
    public void KeysCountTheFirstPressOnlyAndAQuickTap()
    {
        Step(InputEvent.KeyDown(Key.Space), InputEvent.KeyDown(Key.Space), InputEvent.KeyDown(Key.A), InputEvent.KeyUp(Key.A));

        Assert.True(Keys.IsDown(Key.Space) && Keys.WentDown(Key.Space));
        Assert.True(Keys.WentDown(Key.A) && Keys.WentUp(Key.A) && !Keys.IsDown(Key.A));
        // Space was not released, so another key-down is a repeat: held, but not newly pressed.
        Step(InputEvent.KeyDown(Key.Space));
        Assert.True(Keys.IsDown(Key.Space));
        Assert.False(Keys.WentDown(Key.Space));
    }

    [Fact]
    public void TheWheelAddsUpOverAFrame()
    {
        Step(InputEvent.Wheel(1f, Vector2.Zero), InputEvent.Wheel(2f, Vector2.Zero));
        Assert.Equal(3f, Pointer.ScrollDelta);
        Step();
        Assert.Equal(0f, Pointer.ScrollDelta);
    }

    private static void Step(params InputEvent[] events)
    {
        foreach (var e in events)
            InputQueue.Enqueue(e);
        EngineRun.Frames(1);
    }

    private static (TouchPhase, Vector2) Only()
    {
        var t = Assert.Single(Pointer.Touches);
        return (t.Phase, t.Delta);
    }

    private sealed class Recorder : IPointerConsumer
    {
        public readonly List<string> Seen = new();
        public Func<PointerEvent, bool> Claims = _ => false;

        public bool OnPointerEvent(in PointerEvent e)
        {
            // Recorded before the claim is decided, so a claimed event is listed here too.
            Seen.Add($"{e.Kind} {e.PointerId} ({e.Position.X}, {e.Position.Y})");
            return Claims(e);
        }
    }

    private sealed class PointerProbe : Component
    {
        /// <summary>
        /// Overwritten each frame, so it holds what a component saw in the latest one.
        /// </summary>
        public (bool wentDown, bool wentUp, bool isDown) Seen;

        protected override void OnFrame() => Seen = (Pointer.WentDown, Pointer.WentUp, Pointer.IsDown);
    }
}
