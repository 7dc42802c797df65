/*
 * Exercises the widgets one at a time: label rendering and fitting, root order, button clicks and
 * looks, anchors, grids, and progress and scroll bars. Each test builds its widgets on a fresh
 * UiScreen, drives them with touches, frames or draws, and compares the result with numbers worked
 * out from the layout. Positions are in design units from the screen's centre with y up. Some
 * results are there as soon as a property is set, while others need a frame or a draw first, and
 * the tests keep to that order.
 */
using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.Ui;

public sealed class UiWidgetTests : IDisposable
{
    private readonly UiScreen _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_label_renders_once_and_again_only_when_its_text_or_look_changes()
    {
        var label = _ui.Add<UiLabel>("label", Vector2.Zero, new Vector2(300f, 80f));
        label.Text = "Level 07";
        _ui.Draw();
        _ui.Draw();
        // RenderCount counts the times the text was rasterised, not drawn, so the second draw has
        // to reuse the first result.
        Assert.Equal(1, label.RenderCount);

        // Fading and moving can be applied to the finished picture, so neither may cost a new
        // render.
        label.Alpha = 0.5f;
        label.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        _ui.Draw();
        Assert.Equal(1, label.RenderCount);

        label.Text = "Level 08";
        _ui.Draw();
        label.Color = Color.Red;
        _ui.Draw();
        label.OutlineWidth = 4f;
        _ui.Draw();
        _ui.Draw();
        // One first render, then one each for the text, the colour and the outline; the extra draw
        // at the end adds none.
        Assert.Equal(4, label.RenderCount);
    }

    [Fact]
    public void Shrink_to_fit_keeps_a_long_text_inside_its_widget()
    {
        var label = _ui.Add<UiLabel>("label", Vector2.Zero, new Vector2(120f, 60f));
        label.Text = "A rather long headline";
        label.Overflow = UiLabelOverflow.Shrink;
        var list = _ui.Draw();
        // The label is the one widget on the screen, so the spread of all vertices is its drawn
        // width. The limit of 121 is the widget's 120 and one unit of slack.
        var xs = list.Vertices.Select(v => v.Position.X).ToArray();
        Assert.True(xs.Max() - xs.Min() <= 121f);
        label.Overflow = UiLabelOverflow.Resize;
        _ui.Draw();
        // Resize works the other way round: the widget grows to the text. Its width is read after
        // a draw, which has laid the text out by then.
        Assert.True(label.Width > 120f);
    }

    [Fact]
    public void A_wrapped_text_too_tall_for_its_widget_is_set_smaller_and_keeps_the_full_width()
    {
        var label = _ui.Add<UiLabel>("label", Vector2.Zero, new Vector2(400f, 120f));
        label.Text = "It sends nothing over the network, and its ads and videos are its own, drawn by itself.";
        label.FontSize = 30f;
        label.MaxWidth = 400f;
        label.Overflow = UiLabelOverflow.Shrink;
        var list = _ui.Draw();
        var xs = list.Vertices.Select(v => v.Position.X).ToArray();
        var ys = list.Vertices.Select(v => v.Position.Y).ToArray();
        // The lower bound is the point of the test. Scaling the finished block down until its
        // height fits would narrow it too; choosing a smaller font and wrapping again still fills
        // most of the 400.
        Assert.InRange(xs.Max() - xs.Min(), 300f, 401f);
        Assert.True(ys.Max() - ys.Min() <= 121f);
    }

    [Fact]
    public void A_root_raised_after_it_came_on_draws_and_takes_touches_above_the_others()
    {
        var overlay = SceneObject.Create("overlay").AddComponent<UiRoot>();
        // Both hit areas are the same size at the same place, so nothing but the order of their
        // roots decides which one is touched.
        var below = _ui.Add<UiHitArea>("below", Vector2.Zero, new Vector2(100f, 100f)).SceneObject.AddComponent<UiProbe>();
        var above = SceneObject.Create("above");
        above.Transform.SetParent(overlay.Transform, false);
        above.AddComponent<UiHitArea>().Size = new Vector2(100f, 100f);
        var probe = above.AddComponent<UiProbe>();
        overlay.Depth = -1;
        _ui.Root.Depth = 0;
        // The last active root is the top one. With the overlay at -1 and the other at 0, the
        // overlay starts underneath, so raising it later really has to reorder the list.
        Assert.Equal(_ui.Root, UiRoot.Active[^1]);

        overlay.Depth = 10;
        _ui.Down(Vector2.Zero);
        _ui.Up(Vector2.Zero);

        Assert.Equal(overlay, UiRoot.Active[^1]);
        Assert.Contains("click", probe.Log);
        // Not even a press may reach the covered widget.
        Assert.Empty(below.Log);
    }

    [Fact]
    public void A_button_runs_its_bindings_and_event_only_while_enabled()
    {
        var sprite = _ui.Add<UiHitArea>("button", Vector2.Zero, new Vector2(100f, 100f));
        var probe = SceneObject.Create("listener").AddComponent<UiProbe>();
        var button = sprite.SceneObject.AddComponent<UiButton>();
        button.OnClick.Add(new MethodBinding(probe.SceneObject, nameof(UiProbe), nameof(UiProbe.Touched)));
        var events = 0;
        button.Clicked += () => events++;

        // Three clicks follow and just the first may count: the second meets IsEnabled off, the
        // third meets the component itself off.
        _ui.Down(Vector2.Zero);
        _ui.Up(Vector2.Zero);
        button.IsEnabled = false;
        _ui.Down(Vector2.Zero);
        _ui.Up(Vector2.Zero);
        // Turned on again so that the third click tests Enabled alone.
        button.IsEnabled = true;
        button.Enabled = false;
        _ui.Down(Vector2.Zero);
        _ui.Up(Vector2.Zero);

        Assert.Equal(new[] { "bound" }, probe.Log);
        Assert.Equal(1, events);
    }

    [Fact]
    public void Button_states_tint_the_target_and_squeeze_it_while_pressed()
    {
        var target = _ui.Add<UiHitArea>("button", Vector2.Zero, new Vector2(100f, 100f));
        // The target's own colour is not white, to show that a state colour multiplies it instead
        // of replacing it: 0.5 x 0.5 = 0.25 in red and 1 x 0.5 = 0.5 in the others.
        target.Color = new Color(0.5f, 1f, 1f);
        var button = target.SceneObject.AddComponent<UiButton>();
        button.PressedColor = new Color(0.5f, 0.5f, 0.5f);

        _ui.Down(Vector2.Zero);
        // Colour and scale are read after enough frames for the change to have played out, both
        // here and after the release.
        _ui.World.Frames(10);
        Assert.Equal(new Color(0.25f, 0.5f, 0.5f), target.Color);
        Assert.Equal(0.94f, target.Transform.LocalScale.X, 3);
        _ui.Up(Vector2.Zero);
        _ui.World.Frames(30);
        Assert.Equal(new Color(0.5f, 1f, 1f), target.Color);
        Assert.Equal(1f, target.Transform.LocalScale.X, 3);

        button.IsEnabled = false;
        // Disabling sets the state and changes the colour without waiting for a frame.
        Assert.Equal(UiButtonState.Disabled, button.State);
        Assert.NotEqual(new Color(0.5f, 1f, 1f), target.Color);
    }

    /// <summary>
    /// The expected height is half the screen less the offset of 60: 607 on the usual screen and
    /// 752 on the tall one.
    /// </summary>
    [Theory]
    [InlineData(1334, 667f - 60f)]
    [InlineData(1624, 812f - 60f)]
    public void A_top_anchor_keeps_a_hud_item_at_the_top_of_a_tall_screen(int height, float expectedY)
    {
        Screen.Height = height;
        var pause = _ui.Add<UiHitArea>("pause", Vector2.Zero, new Vector2(100f, 100f));
        pause.Anchor = new UiAnchor(UiAnchorX.Left, UiAnchorY.Top, new Vector2(70f, -60f));
        var banner = _ui.Add<UiHitArea>("banner", Vector2.Zero, new Vector2(10f, 10f));
        // Stretching leaves 20 free on the left and 30 on the right, so the width is 750 - 50 =
        // 700 and the centre is -375 + 20 + 350 = -5. The width of 10 given at creation is
        // overruled.
        banner.Anchor = new UiAnchor { X = UiAnchorX.Stretch, Y = UiAnchorY.Bottom, Insets = new UiInsets(20f, 0f, 30f, 0f) };
        _ui.World.Frames(2);
        Assert.Equal(new Vector2(-375f + 70f, expectedY), pause.Transform.Position.AsVector2(), new Vec2Near());
        Assert.Equal(700f, banner.Width, 3);
        Assert.Equal(-375f + 20f + 350f, banner.Transform.Position.X, 3);
        Assert.Equal(-height / 2f, banner.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(UiGridArrangement.Horizontal, 0f, 1f, 100f, -100f)]
    [InlineData(UiGridArrangement.Vertical, 0f, 1f, 100f, -100f)]
    [InlineData(UiGridArrangement.Horizontal, 0.5f, 0.5f, 0f, -50f)]
    [InlineData(UiGridArrangement.Horizontal, 1f, 0f, -100f, 0f)]
    public void A_grid_lays_the_fifth_of_six_children_in_its_cell(UiGridArrangement arrangement, float ax, float ay, float fifthX, float fifthY)
    {
        var grid = _ui.Group("grid", Vector2.Zero);
        for (var i = 0; i < 6; i++)
            grid.CreateChild($"c{i}");
        // Hidden children must take no cell. Counting this one would start a third row, and the
        // centred case would then give a y of 0 instead of -50.
        grid.CreateChild("hidden").SetActive(false);
        var layout = grid.AddComponent<UiGrid>();
        layout.CellSize = new Vector2(100f, 100f);
        layout.MaxPerLine = 3;
        layout.Arrangement = arrangement;
        layout.Alignment = new Vector2(ax, ay);
        layout.Reposition();
        var fifth = grid.Transform.GetChild(4).LocalPosition;
        Assert.Equal(new Vector2(fifthX, fifthY), fifth.AsVector2(), new Vec2Near());
    }

    [Fact]
    public void A_progress_bar_fills_its_foreground_and_a_scroll_bar_drives_its_view()
    {
        var fg = _ui.Add<UiSprite>("fill", Vector2.Zero, new Vector2(300f, 30f));
        var bar = fg.SceneObject.AddComponent<UiProgressBar>();
        bar.Foreground = fg;
        bar.Value = 0.25f;
        // The fill follows the value at once, with no frame in between.
        Assert.Equal(0.25f, fg.FillAmount);

        var view = _ui.Group("list", Vector2.Zero).AddComponent<UiScrollView>();
        view.Panel.Clipping = true;
        view.Panel.ClipSize = new Vector2(400f, 400f);
        // The content reaches from 200 down to -800, so its top meets the top of the 400 tall
        // window and 1000 - 400 = 600 is left to scroll.
        _ui.Add<UiHitArea>("content", new Vector2(0f, -300f), new Vector2(300f, 1000f), view.SceneObject);
        var track = _ui.Add<UiHitArea>("track", new Vector2(300f, 0f), new Vector2(20f, 400f));
        var thumb = _ui.Add<UiHitArea>("thumb", Vector2.Zero, new Vector2(20f, 20f));
        var scrollBar = track.SceneObject.AddComponent<UiScrollBar>();
        scrollBar.ScrollView = view;
        scrollBar.Thumb = thumb;
        // The visible share of the content, 400 / 1000. The thumb gets the same share of the
        // track: 0.4 x 400 = 160.
        scrollBar.BarSize = 0.4f;
        scrollBar.Value = 1f;
        _ui.World.Frames(1);
        Assert.Equal(600f, view.ContentPosition.Y, 2);
        Assert.Equal(160f, thumb.Height, 2);
        // At the end of the track the thumb's lower edge is at -200, so its centre is half its
        // height above that: -200 + 80 = -120.
        Assert.Equal(-120f, thumb.Transform.Position.Y, 2);
    }

    /// <summary>
    /// Compares positions to within a hundredth of a unit, since layout sums carry rounding errors.
    /// The hash is constant because two vectors that count as equal must not hash differently.
    /// </summary>
    private sealed class Vec2Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-2f;

        public int GetHashCode(Vector2 v) => 0;
    }
}

internal static class VectorTestExtensions
{
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
