/*
 * Checks text measuring, wrapping and rendering, and the glyph table behind them. Measure gives a
 * box in unscaled units along with a line count, and Render must fill that same box, scaled, with
 * premultiplied pixels. The table tests read the real table or feed small YAML fixtures to
 * StrokeFont.Parse. Tests with Japanese, Korean or Chinese text also depend on fonts installed on
 * the system.
 */
using System.Text;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Graphics.Text;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Tests.Graphics;

public class TextRasterizerTests
{
    /// <summary>
    /// Characters the glyph table must hold itself. A character missing from the table fails the
    /// glyph test by name.
    /// </summary>
    private const string TableCharacters =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 .,!?:;'\"-+/()%#&*=<>_[]×…·¥";

    private static readonly Color Gold = Color.FromHex("#FFC145");
    private static readonly Color Ink = Color.FromHex("#2A1E2E");
    /// <summary>
    /// Base style without outline, shadow or width limit; tests derive variants from it using with.
    /// </summary>
    private static readonly TextStyle Plain = new(40, Gold);

    [Fact]
    public void EveryTableGlyphParsesInsideItsCell()
    {
        var table = TextRasterizer.Table();
        foreach (var rune in TableCharacters.EnumerateRunes())
        {
            Assert.True(table.TryGetGlyph(rune.Value, out var glyph), $"'{rune}' is missing");
            // The space is the one character here that may be blank, and it must be.
            Assert.Equal(rune == new Rune(' '), glyph.IsBlank);
            if (glyph.IsBlank)
                continue;
            var b = glyph.Bounds;
            // Y grows downwards from the baseline, so the top limit is the negated ascender. A
            // glyph may overhang its advance by 2 units on either side, and the line by 4 above
            // and 2 below.
            Assert.True(b.Left >= -2 && b.Right <= glyph.Advance + 2, $"'{rune}' reaches past its advance: {b}");
            Assert.True(b.Top >= -table.Ascender - 4 && b.Bottom <= table.Descender + 2, $"'{rune}' leaves the line: {b}");
        }
    }

    [Fact]
    public void DigitsShareOneAdvance()
    {
        var table = TextRasterizer.Table();
        // Four equal digits are measured as well as the table advance, so spacing added during
        // layout can't make one digit's run wider than another's.
        var widths = "0123456789".Select(d => TextRasterizer.Measure(new string(d, 4), Plain).Width).ToList();
        Assert.All("0123456789", d => Assert.Equal(table.DigitAdvance, table.Glyphs[d].Advance));
        Assert.All(widths, w => Assert.Equal(widths[0], w, 3));
    }

    [Theory]
    [InlineData("digits: { advance: 1, path: M0 0 }", "not one character")]
    [InlineData("A: { advance: 50, path: M0 0 Q }", "does not parse")]
    [InlineData("A: { advance: 50 }", "has no path")]
    [InlineData("A: { advance: 0, path: M0 0H9 }", "positive advance")]
    [InlineData("'7': { advance: 40, path: M0 0H9 }", "digits share 52")]
    public void BrokenTablesAreRefusedWithTheGlyphNamed(string glyph, string complaint)
    {
        // The rest of the fixture is well formed, so the inserted glyph line causes the error. A
        // digit with advance 40, for example, clashes with the digitAdvance of 52.
        var yaml = $"capHeight: 72\ndigitAdvance: 52\nglyphs:\n  {glyph}\n";
        var error = Assert.Throws<InvalidDataException>(() => StrokeFont.Parse(yaml, "fixture.yaml"));
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void KerningNeedsTwoKnownCharacters()
    {
        // The pair Tq has no glyph for q in this table, so its kerning entry must be refused.
        var yaml = "capHeight: 72\nkerning:\n  Tq: -4\nglyphs:\n  T: { advance: 50, path: M0-72H50 }\n";
        Assert.Throws<InvalidDataException>(() => StrokeFont.Parse(yaml, "fixture.yaml"));
    }

    [Fact]
    public void MeasureGrowsWithTheText()
    {
        var short_ = TextRasterizer.Measure("Play", Plain);
        var long_ = TextRasterizer.Measure("Play Hard", Plain);
        var twoLines = TextRasterizer.Measure("Play\nHard", Plain);
        Assert.True(long_.Width > short_.Width);
        Assert.Equal(short_.Height, long_.Height);
        Assert.Equal((1, 2), (long_.Lines, twoLines.Lines));
        // A second line adds LineSpacing times the font size, not another full line height.
        Assert.Equal(short_.Height + Plain.LineSpacing * Plain.Size, twoLines.Height, 3);
    }

    [Fact]
    public void MeasureIncludesOutlineAndShadow()
    {
        var bare = TextRasterizer.Measure("Next", Plain);
        var framed = TextRasterizer.Measure("Next", Plain with { Outline = Ink, OutlineWidth = 4, ShadowOffset = 6 });
        // An outline of 4 adds 4 on both sides, so 8 in width and in height. The shadow offset of
        // 6 adds to the height alone.
        Assert.Equal(bare.Width + 8, framed.Width, 3);
        Assert.Equal(bare.Height + 8 + 6, framed.Height, 3);
    }

    [Theory]
    [InlineData("Tip: catch the noodle in the cup before it slips away", 300)]
    [InlineData("カップで麺をキャッチしよう!ドラッグで動かし、二回タップでジャンプ。", 260)]
    [InlineData("Noodleshop", 60)]
    public void WrapsToFitMaxWidth(string text, float maxWidth)
    {
        // Without a font for the Japanese text its widths would mean nothing, so this fails first
        // with a clear message.
        Assert.True(TextRasterizer.CanRender(text), "the test needs the system's CJK fonts");
        var framed = Plain with { Outline = Ink, OutlineWidth = 3 };
        var style = framed with { MaxWidth = maxWidth };
        var unwrapped = TextRasterizer.Measure(text, framed);
        var wrapped = TextRasterizer.Measure(text, style);
        // Proves that the text really is too wide, or the checks below would pass without
        // wrapping. "Noodleshop" has no space, so it has to break inside the word.
        Assert.True(unwrapped.Width > maxWidth);
        Assert.True(wrapped.Lines > 1);
        Assert.True(wrapped.Width <= maxWidth, $"{wrapped.Width} > {maxWidth}");
    }

    [Fact]
    public void WrappingKeepsWordsWholeAndClosingMarksOnTheirLine()
    {
        // The limit is the width of "Play Hard" plus 1 for rounding, so "Draw" goes whole to the
        // second line.
        var style = Plain with { MaxWidth = TextRasterizer.Measure("Play Hard", Plain).Width + 1 };
        Assert.Equal(2, TextRasterizer.Measure("Play Hard Draw", style).Lines);
        var kana = Plain with { MaxWidth = TextRasterizer.Measure("クリア", Plain).Width + 1 };
        // "ー" may not start a line, so the break moves back one character.
        Assert.Equal(TextRasterizer.Measure("クリ\nアー", kana), TextRasterizer.Measure("クリアー", kana));
    }

    [Fact]
    public void ABoxNarrowerThanItsEdgeStillWrapsOneLetterALine()
    {
        // The outline takes 3 on each side, more than the limit of 4, so no room is left for
        // letters. Each line must still take one letter, giving four lines for "Play".
        var style = Plain with { Outline = Ink, OutlineWidth = 3, MaxWidth = 4 };
        Assert.Equal(4, TextRasterizer.Measure("Play", style).Lines);
    }

    [Theory]
    [InlineData("Clear!!", 1f)]
    [InlineData("Level 27\nNext", 2f)]
    [InlineData("ステージクリア!!", 1.5f)]
    [InlineData("클리어 开始", 0.75f)]
    public void RenderFillsTheMeasuredBoxWithPremultipliedPixels(string text, float scale)
    {
        var style = new TextStyle(40, Gold.WithAlpha(0.8f), Ink, 3, 4);
        var size = TextRasterizer.Measure(text, style);
        var image = TextRasterizer.Render(text, style, scale);
        // The image is the measured box times the scale, rounded up to whole pixels so that a
        // fractional edge isn't cut off.
        Assert.Equal((int)MathF.Ceiling(size.Width * scale), image.Width);
        Assert.Equal((int)MathF.Ceiling(size.Height * scale), image.Height);
        Assert.Equal(image.Width * image.Height * 4, image.Pixels.Length);
        var covered = 0;
        for (var i = 0; i < image.Pixels.Length; i += 4)
        {
            var alpha = image.Pixels[i + 3];
            // With premultiplied colour no channel can exceed its alpha.
            Assert.True(image.Pixels[i] <= alpha && image.Pixels[i + 1] <= alpha && image.Pixels[i + 2] <= alpha);
            if (alpha > 0)
                covered++;
        }
        // Between a tenth and nine tenths of the pixels must carry ink, which rules out both an
        // empty image and a solid block.
        Assert.InRange(covered, image.Width * image.Height / 10, image.Width * image.Height * 9 / 10);
    }

    [Theory]
    [InlineData(TextAlign.Left, true, false)]
    [InlineData(TextAlign.Center, false, false)]
    [InlineData(TextAlign.Right, false, true)]
    public void ShortLinesFollowTheAlignment(TextAlign align, bool startsTogether, bool endsTogether)
    {
        var image = TextRasterizer.Render("Play\nHard mode", Plain with { Align = align }, 1);
        // The top and bottom thirds hold one line of text each; the middle third is skipped, as
        // the lines come close there.
        var (left1, right1) = InkColumns(image, 0, image.Height / 3);
        var (left2, right2) = InkColumns(image, image.Height * 2 / 3, image.Height);
        Assert.Equal(startsTogether, Math.Abs(left1 - left2) <= 3);
        Assert.Equal(endsTogether, Math.Abs(right1 - right2) <= 3);
        // Centred lines differ by the same amount at both ends, so the left and right gaps must
        // agree within 4 pixels.
        if (align == TextAlign.Center)
            Assert.InRange(left1 - left2 - (right2 - right1), -4, 4);
    }

    [Fact]
    public void TextWithoutAnyFontCannotRender()
    {
        Assert.True(TextRasterizer.CanRender("Level 27: Clear!!"));
        Assert.True(TextRasterizer.CanRender("次へ 시작"));
        // U+E000 is a private use code point with no standard character, so one such rune makes
        // the whole text unrenderable.
        Assert.False(TextRasterizer.CanRender("Play \uE000"));
    }

    [Fact]
    public void TheTableIsReadOnceAndFoundUnderResources()
    {
        var first = TextRasterizer.Table();
        TextRasterizer.Render("Brothwick", Plain, 1);
        TextRasterizer.Render("Brothwick", Plain, 1);
        Assert.Same(first, TextRasterizer.Table());
        Assert.True(File.Exists(Path.Combine(TextRasterizer.ResourcesRoot, "Fonts", "round.yaml")));
    }

    // First and last columns with ink in rows [top, bottom).
    private static (int Left, int Right) InkColumns(RasterImage image, int top, int bottom)
    {
        // Starting values beyond both edges let the first inked pixel set them; rows without ink
        // return (image.Width, -1).
        int left = image.Width, right = -1;
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // Alpha of 16 or less is ignored, so that a faint smoothed edge doesn't shift the
                // result.
                if (image.Pixels[(y * image.Width + x) * 4 + 3] <= 16)
                    continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
            }
        }
        return (left, right);
    }
}
