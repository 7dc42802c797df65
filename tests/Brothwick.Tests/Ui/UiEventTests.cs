/*
 * Feeds touches into the UI through UiScreen and checks which object receives which events.
 * UiProbe components log event names, drag deltas and touch counts; Target puts one beside a
 * UiHitArea, and another sits on the hub set as UiEvents.FallThrough, which gets touches that miss
 * the widgets. Positions are design coordinates with y up, and UiScreen.At turns them into the
 * positions UiEvents reports. Tests send Down, Move and Up in that order, running frames in
 * between where layout or timing matters.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.Ui;

public sealed class UiEventTests : IDisposable
{
    private readonly UiScreen _ui = new();
    private readonly UiProbe _fallThrough;

    /// <summary>
    /// Runs after the field initializer has made the UiScreen, which holds the world the hub is
    /// created in.
    /// </summary>
    public UiEventTests()
    {
        var hub = SceneObject.Create("Touch hub");
        _fallThrough = hub.AddComponent<UiProbe>();
        UiEvents.FallThrough = hub;
    }

    public void Dispose() => _ui.Dispose();

    private UiProbe Target(string name, Vector2 position, Vector2 size, SceneObject? parent = null) =>
        _ui.Add<UiHitArea>(name, position, size, parent).SceneObject.AddComponent<UiProbe>();

    [Fact]
    public void Clipped_panels_cut_touches_and_higher_panels_are_hit_first()
    {
        var clipped = _ui.Group("clipped", Vector2.Zero);
        var panel = clipped.AddComponent<UiPanel>();
        panel.Clipping = true;
        panel.ClipSize = new Vector2(200f, 200f);
        var inside = Target("inside", new Vector2(0f, 0f), new Vector2(100f, 100f), clipped);
        // Lies 300 up, beyond a 200-high clip window, so touching it reaches the fall-through
        // instead.
        var outside = Target("outside", new Vector2(0f, 300f), new Vector2(100f, 100f), clipped);
        var popup = _ui.Group("popup", new Vector2(300f, 0f));
        popup.AddComponent<UiPanel>().Depth = 5;
        var front = Target("front", Vector2.Zero, new Vector2(100f, 100f), popup);
        // Earlier in the tree but in a lower panel: drawn behind, hit last.
        var back = Target("back", new Vector2(300f, 0f), new Vector2(100f, 100f));
        back.SceneObject.Transform.SetAsFirstSibling();

        Assert.True(_ui.Down(new Vector2(10f, 10f)));
        _ui.Up(new Vector2(10f, 10f));
        Assert.False(_ui.Down(new Vector2(0f, 300f)));
        _ui.Up(new Vector2(0f, 300f));
        _ui.Down(new Vector2(300f, 0f));
        _ui.Up(new Vector2(300f, 0f));

        Assert.Equal(new[] { "press", "release", "click" }, inside.Log);
        Assert.Empty(outside.Log);
        Assert.Equal(new[] { "press", "release", "click" }, _fallThrough.Log);
        Assert.Equal(new[] { "press", "release", "click" }, front.Log);
        Assert.Empty(back.Log);
    }

    /// <summary>
    /// The moves come in two equal halves. With 20, the first reaches 10 and already starts the
    /// drag, so two drag events follow; the sum check shows that the distance covered before the
    /// start is not lost.
    /// </summary>
    [Theory]
    [InlineData(5f, new[] { "press", "release", "click" })]
    [InlineData(7.9f, new[] { "press", "release", "click" })]
    [InlineData(20f, new[] { "press", "drag-start", "drag", "drag", "release", "drag-end" })]
    public void A_tap_that_moves_less_than_the_threshold_clicks_and_a_longer_one_drags(float distance, string[] expected)
    {
        var probe = Target("button", Vector2.Zero, new Vector2(200f, 200f));
        _ui.Down(Vector2.Zero);
        _ui.Move(new Vector2(distance / 2f, 0f));
        _ui.Move(new Vector2(distance, 0f));
        _ui.Up(new Vector2(distance, 0f));
        Assert.Equal(expected, probe.Log);
        if (probe.Deltas.Count > 0)
            Assert.Equal(distance, probe.Deltas.Sum(d => d.X), 3);
    }

    [Fact]
    public void Drag_deltas_are_design_pixels_with_y_up_whatever_the_screen_size()
    {
        Brothwick.Platform.Graphics.Screen.Width = 1500;
        Brothwick.Platform.Graphics.Screen.Height = 2668;
        var probe = Target("pad", Vector2.Zero, new Vector2(400f, 400f));
        _ui.Down(Vector2.Zero);
        _ui.Move(new Vector2(0f, 30f));
        _ui.Move(new Vector2(10f, 40f));
        _ui.Up(new Vector2(10f, 40f));
        // Deltas count from the previous move: (10, 40) less (0, 30) is (10, 10).
        Assert.Equal(new[] { new Vector2(0f, 30f), new Vector2(10f, 10f) }, probe.Deltas);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_a_scroll_view_scrolls_it_and_does_not_click()
    {
        var view = _ui.Group("list", Vector2.Zero).AddComponent<UiScrollView>();
        view.Panel.Clipping = true;
        view.Panel.ClipSize = new Vector2(400f, 400f);
        var clicks = 0;
        var buttons = new List<UiButton>();
        for (var i = 0; i < 6; i++)
        {
            // Button i is centred at 150 - 150i and 120 high, so buttons[1] covers -60 to 60 and
            // takes the touch at 0.
            var b = _ui.Add<UiSprite>($"b{i}", new Vector2(0f, 150f - i * 150f), new Vector2(300f, 120f), view.SceneObject).AddComponent<UiButton>();
            b.Clicked += () => clicks++;
            buttons.Add(b);
        }
        _ui.World.Frames(1);
        var start = view.ContentPosition;

        _ui.Down(new Vector2(0f, 0f));
        Assert.Equal(UiButtonState.Pressed, buttons[1].State);
        // 20 is beyond the drag threshold, so the scroll view takes over and the button drops its
        // press.
        _ui.Move(new Vector2(0f, 20f));
        Assert.Equal(UiButtonState.Normal, buttons[1].State);
        _ui.Move(new Vector2(0f, 100f));
        _ui.Up(new Vector2(0f, 100f));

        Assert.Equal(0, clicks);
        // Content follows the finger one to one, counting from the press point rather than from
        // where the drag began.
        Assert.Equal(start.Y + 100f, view.ContentPosition.Y, 2);
        // The clip window stays where it was on the screen.
        Assert.Equal(-100f, view.Panel.ClipOffset.Y, 2);

        // After scrolling by 100, buttons[2] is centred at -50 and lies under the same point, so a
        // plain tap clicks it.
        _ui.Down(new Vector2(0f, 0f));
        _ui.Up(new Vector2(0f, 0f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_scroll_view_springs_back_from_its_edges_and_takes_the_wheel()
    {
        var view = _ui.Group("list", Vector2.Zero).AddComponent<UiScrollView>();
        view.Panel.Clipping = true;
        view.Panel.ClipSize = new Vector2(400f, 400f);
        // Ten 100-high rows make 1000 of content in a 400 window, leaving 600 to scroll. The later
        // checks rest on that: position 1 is 600 and 0.5 is 300.
        for (var i = 0; i < 10; i++)
            _ui.Add<UiHitArea>($"row{i}", new Vector2(0f, 150f - i * 100f), new Vector2(300f, 100f), view.SceneObject);
        _ui.World.Frames(1);
        Assert.Equal(0f, view.NormalizedPosition, 3);

        // Pulls down past the top edge; the frames after it let the content return to 0.
        _ui.Drag(Vector2.Zero, new Vector2(0f, -150f));
        Assert.True(view.ContentPosition.Y < -10f);
        _ui.World.Frames(120);
        Assert.Equal(0f, view.ContentPosition.Y, 1);

        // Two wheel units move 180, and 20 more would go far past the end, so the position stops
        // at 600.
        _ui.Wheel(Vector2.Zero, -2f);
        Assert.Equal(180f, view.ContentPosition.Y, 2);
        _ui.Wheel(Vector2.Zero, -20f);
        Assert.Equal(1f, view.NormalizedPosition, 3);
        Assert.Equal(600f, view.ContentPosition.Y, 1);

        view.ScrollTo(0.5f);
        Assert.Equal(300f, view.ContentPosition.Y, 1);
    }

    [Fact]
    public void Fall_through_gets_only_the_touches_that_hit_no_widget()
    {
        var button = Target("button", Vector2.Zero, new Vector2(100f, 100f));
        Assert.True(_ui.Down(Vector2.Zero));
        // A touch belongs to what it pressed: Move and Up return true for the button and false
        // below, where the press hit nothing.
        Assert.True(_ui.Move(new Vector2(50f, 0f)));
        Assert.True(_ui.Up(new Vector2(50f, 0f)));
        Assert.Empty(_fallThrough.Log);

        Assert.False(_ui.Down(new Vector2(0f, 400f)));
        Assert.False(_ui.Move(new Vector2(0f, 450f)));
        Assert.False(_ui.Up(new Vector2(0f, 450f)));
        Assert.Equal(new[] { "press", "drag-start", "drag", "release", "drag-end" }, _fallThrough.Log);
        Assert.Equal(new[] { "press", "drag-start", "drag", "release", "drag-end" }, button.Log);
    }

    [Fact]
    public void Touches_are_followed_by_id_and_a_lifted_one_no_longer_counts()
    {
        _ui.Down(new Vector2(-100f, 0f), id: 0);
        _ui.Down(new Vector2(100f, 0f), id: 1);
        Assert.Equal(2, UiEvents.TouchCount);
        Assert.Equal(UiScreen.At(new Vector2(100f, 0f)), UiEvents.GetTouch(1).Position);
        _ui.Move(new Vector2(150f, 0f), id: 1);
        Assert.Equal(UiScreen.At(new Vector2(150f, 0f)), UiEvents.GetTouch(1).Position);
        _ui.Up(new Vector2(150f, 0f), id: 1);
        _ui.Up(new Vector2(-100f, 0f), id: 0);
        // The lifted touch is gone from the count before release is sent, so the first release
        // sees 1 and the last 0.
        Assert.Equal(new[] { 1, 0 }, _fallThrough.TouchCountsAtRelease);
        Assert.Equal(0, UiEvents.TouchCount);
    }

    [Fact]
    public void A_quick_second_click_is_a_double_click()
    {
        var probe = Target("button", Vector2.Zero, new Vector2(100f, 100f));
        _ui.Down(Vector2.Zero);
        _ui.Up(Vector2.Zero);
        // Five frames keep the second click close enough to count as double, while 60 make the
        // third a fresh one. A double click logs a click as well, hence three.
        _ui.World.Frames(5);
        _ui.Down(Vector2.Zero);
        _ui.Up(Vector2.Zero);
        _ui.World.Frames(60);
        _ui.Down(Vector2.Zero);
        _ui.Up(Vector2.Zero);
        Assert.Equal(1, probe.Log.Count(e => e == "double"));
        Assert.Equal(3, probe.Log.Count(e => e == "click"));
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_lets_touches_through()
    {
        var behind = Target("behind", Vector2.Zero, new Vector2(100f, 100f));
        var overlay = _ui.Group("overlay", Vector2.Zero);
        var group = overlay.AddComponent<UiCanvasGroup>();
        var front = Target("front", Vector2.Zero, new Vector2(100f, 100f), overlay);
        // The three log entries are one press, release and click. The first tap goes through to
        // behind; the second, with blocking on, stays with front.
        group.BlocksTouches = false;
        _ui.Down(Vector2.Zero);
        _ui.Up(Vector2.Zero);
        group.BlocksTouches = true;
        _ui.Down(Vector2.Zero);
        _ui.Up(Vector2.Zero);
        Assert.Equal(3, behind.Log.Count);
        Assert.Equal(3, front.Log.Count);
    }

    [Fact]
    public void Hover_follows_a_pointer_that_is_not_pressed()
    {
        var probe = Target("button", Vector2.Zero, new Vector2(100f, 100f));
        // An id of -1 stands for a pointer with no press, so moves alone give over and out.
        _ui.Move(new Vector2(200f, 0f), id: -1);
        _ui.Move(Vector2.Zero, id: -1);
        _ui.World.Frames(1);
        _ui.Move(new Vector2(200f, 0f), id: -1);
        Assert.Equal(new[] { "over", "out" }, probe.Log);
    }
}
