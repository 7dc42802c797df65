/*
 * Draws a whole screen through the real widgets and checks single pixels of the result. The test
 * writes its own SVG art into the test world, builds a HUD, a clipped and scrolled grid, two
 * filled sprites and a faded popup, then runs frames, paints the draw list to a bitmap and samples
 * it. Helper methods make sprites and labels so that the test body reads as a layout. Widget
 * positions are measured from the screen's centre with y up, while bitmap rows count down from the
 * top, so the sample points convert between the two.
 */
using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Graphics.Text;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;
using SkiaSharp;

namespace Brothwick.Tests.Ui;

/// <summary>Builds a small screen of every widget kind, paints it and checks what lands where.</summary>
public sealed class UiLookTests : IDisposable
{
    private const string Ink = "#2A1E2E";

    private readonly UiScreen _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The size and the viewBox are the same, so one unit in the body is one pixel of the art. The
    /// name becomes the file name under Ui, which is what Sprite asks for through its atlas and
    /// sprite name.
    /// </summary>
    private void Art(string name, int w, int h, string body) =>
        _ui.World.WriteFile($"Ui/{name}.svg", $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{w}\" height=\"{h}\" viewBox=\"0 0 {w} {h}\">{body}</svg>");

    private void DrawArt()
    {
        Art("button", 120, 80, $"<rect x=\"4\" y=\"4\" width=\"112\" height=\"72\" rx=\"24\" fill=\"#E8553E\" stroke=\"{Ink}\" stroke-width=\"5\"/><rect x=\"18\" y=\"12\" width=\"84\" height=\"10\" rx=\"5\" fill=\"#F58A6E\"/>");
        Art("tile", 120, 120, $"<rect x=\"4\" y=\"4\" width=\"112\" height=\"112\" rx=\"26\" fill=\"#D9995B\" stroke=\"{Ink}\" stroke-width=\"5\"/>");
        Art("frame", 120, 120, $"<rect x=\"4\" y=\"4\" width=\"112\" height=\"112\" rx=\"30\" fill=\"#FCEBC8\" stroke=\"{Ink}\" stroke-width=\"5\"/>");
        Art("pause", 90, 90, $"<circle cx=\"45\" cy=\"45\" r=\"40\" fill=\"#FFC145\" stroke=\"{Ink}\" stroke-width=\"5\"/><rect x=\"31\" y=\"27\" width=\"9\" height=\"36\" rx=\"4\" fill=\"{Ink}\"/><rect x=\"50\" y=\"27\" width=\"9\" height=\"36\" rx=\"4\" fill=\"{Ink}\"/>");
        Art("bar", 400, 40, $"<rect x=\"0\" y=\"0\" width=\"400\" height=\"40\" rx=\"20\" fill=\"#3FB6A8\"/>");
        Art("disc", 200, 200, "<circle cx=\"100\" cy=\"100\" r=\"100\" fill=\"#8E6BD1\"/>");
    }

    private UiSprite Sprite(string name, string art, Vector2 at, Vector2 size, SceneObject? parent = null)
    {
        var s = _ui.Add<UiSprite>(name, at, size, parent);
        s.Atlas = "Ui";
        s.SpriteName = art;
        return s;
    }

    /// <summary>
    /// The box is 1.6 font sizes tall, so size 40 gives 64. The default depth of 1 puts a caption
    /// over the depth 0 widgets of its panel; a label on a tile passes 2.
    /// </summary>
    private UiLabel Label(string text, Vector2 at, float size, SceneObject? parent = null, int depth = 1)
    {
        var l = _ui.Add<UiLabel>(text, at, new Vector2(400f, size * 1.6f), parent);
        l.Text = text;
        l.FontSize = size;
        l.Color = Color.FromHex("#FFF6DC");
        l.OutlineColor = Color.FromHex(Ink);
        l.OutlineWidth = 5f;
        l.Depth = depth;
        return l;
    }

    [Theory]
    [InlineData(1334)]
    [InlineData(1624)]
    public void A_screen_of_widgets_draws_clipped_faded_and_in_order(int height)
    {
        // UiScreen has already set 1334 in its constructor, so the height under test must be set
        // after it and before any widget is anchored. Disposing the screen puts the usual size
        // back.
        Screen.Height = height;
        DrawArt();
        var pause = Sprite("pause", "pause", Vector2.Zero, new Vector2(90f, 90f));
        pause.Anchor = new UiAnchor(UiAnchorX.Left, UiAnchorY.Top, new Vector2(70f, -70f));
        var coins = Label("1250", Vector2.Zero, 40f);
        coins.Alignment = TextAlign.Right;
        coins.Anchor = new UiAnchor(UiAnchorX.Right, UiAnchorY.Top, new Vector2(-220f, -70f));
        Label("Level 07", new Vector2(0f, 470f), 64f);

        var list = _ui.Group("list", new Vector2(0f, 80f));
        var view = list.AddComponent<UiScrollView>();
        view.Panel.Clipping = true;
        view.Panel.ClipSize = new Vector2(660f, 560f);
        // The frame hangs beside the list, not under it, so it neither scrolls nor gets clipped.
        // It is 690 by 590 around a window of 660 by 560 with the same centre, which leaves a 15
        // pixel rim on each side.
        var frame = Sprite("frame", "frame", new Vector2(0f, 80f), new Vector2(690f, 590f));
        frame.Type = UiSpriteType.Sliced;
        frame.Border = new UiInsets(40f, 40f, 40f, 40f);
        // The frame was created after the list, so it is moved to the front of its siblings to
        // come earlier in tree order and lie behind the tiles.
        frame.Transform.SetSiblingIndex(0);
        var grid = _ui.Group("grid", new Vector2(-250f, 210f), list);
        // Five tiles a line make five rows of 140, 700 in all against a window of 560, so part of
        // the list has to be cut off.
        for (var i = 1; i <= 25; i++)
        {
            var tile = Sprite($"stage{i}", "tile", Vector2.Zero, new Vector2(110f, 110f), grid);
            tile.SceneObject.AddComponent<UiButton>();
            Label(i.ToString(), Vector2.Zero, 40f, tile.SceneObject, depth: 2).Size = new Vector2(100f, 60f);
        }
        var layout = grid.AddComponent<UiGrid>();
        layout.CellSize = new Vector2(125f, 140f);
        layout.MaxPerLine = 5;
        layout.Reposition();

        // Back and foreground share one piece of art in one place. The dark colour here is what
        // makes the unfilled part differ from the filled part, and the last check relies on it;
        // depth 1 keeps the fill on top.
        var progressBack = Sprite("progress-back", "bar", new Vector2(0f, -290f), new Vector2(400f, 40f));
        progressBack.Color = new Color(0.3f, 0.3f, 0.4f);
        var progress = Sprite("progress", "bar", new Vector2(0f, -290f), new Vector2(400f, 40f));
        progress.Type = UiSpriteType.Filled;
        progress.Depth = 1;
        progress.SceneObject.AddComponent<UiProgressBar>().Foreground = progress;
        progress.SceneObject.GetComponent<UiProgressBar>()!.Value = 0.6f;

        var timer = Sprite("timer", "disc", new Vector2(-200f, -450f), new Vector2(160f, 160f));
        timer.Type = UiSpriteType.Filled;
        timer.FillDirection = UiFillDirection.Radial360;
        timer.FillAmount = 0.7f;

        var popup = _ui.Group("popup", new Vector2(140f, -450f));
        // Panel depth is compared before widget depth, so 10 lifts the button and its caption
        // together over the other panels, whatever depth their widgets have.
        var popupPanel = popup.AddComponent<UiPanel>();
        popupPanel.Depth = 10;
        popupPanel.Alpha = 0.85f;
        var next = Sprite("next", "button", Vector2.Zero, new Vector2(300f, 110f), popup);
        next.Type = UiSpriteType.Sliced;
        next.Border = new UiInsets(30f, 30f, 30f, 30f);
        Label("Next", Vector2.Zero, 48f, next.SceneObject);

        _ui.World.Frames(2);
        // The scroll comes after the frames, when the grid is in place, and moves rows from where
        // they started so that the clip check has something to catch.
        view.ScrollTo(0.3f);
        var drawList = _ui.Draw();
        drawList.ClearColor = Color.FromHex("#1F2B5B");
        using var bitmap = DrawListPainter.Paint(drawList, Screen.Width, Screen.Height, UiRoot.PixelScale);
        // Saved ahead of the checks, so a failing run still leaves a picture to look at, one for
        // each height.
        DrawListPainter.Save(bitmap, Path.Combine(AppContext.BaseDirectory, $"ui-look-{height}.png"));

        // Bottom centre, below the popup and the timer, where nothing but the clear colour shows.
        var night = bitmap.GetPixel(375, height - 10);
        // Rows scrolled out of the clip window are not drawn over the frame's edge.
        var clipTop = height / 2 - 80 - 280;
        Assert.Equal(bitmap.GetPixel(375, clipTop - 2), bitmap.GetPixel(372, clipTop - 2));
        // The second point is 60 rows inside the window on the first column of tiles, so it proves
        // that tiles are drawn there at all.
        Assert.NotEqual(bitmap.GetPixel(375, clipTop - 2), bitmap.GetPixel(375 - 250, clipTop + 60));
        // The pause button sits at the top left whatever the screen's height.
        Assert.NotEqual(night, bitmap.GetPixel(70, 70));
        // The progress bar shows its left 60 % only.
        Assert.NotEqual(bitmap.GetPixel(375 - 150, height / 2 + 290), bitmap.GetPixel(375 + 150, height / 2 + 290));
    }
}
