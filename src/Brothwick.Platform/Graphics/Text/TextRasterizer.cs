using System.Text;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>
/// Sets text in the round lettering and rasterises it. Latin comes from the glyph table at
/// <c>Fonts/round.yaml</c> under <see cref="ResourcesRoot"/>; everything else from the system's fonts.
/// </summary>
public static class TextRasterizer
{
    private static readonly Lock Gate = new();
    private static readonly SystemFonts Fonts = new();
    private static string? resourcesRoot;
    private static StrokeFont? table;
    private static string? tableFile;

    /// <summary>The folder holding the game's resources; by default the nearest <c>resources</c> folder above the program.</summary>
    public static string ResourcesRoot
    {
        get
        {
            lock (Gate)
                return resourcesRoot ??= FindResources();
        }
        set
        {
            lock (Gate)
                resourcesRoot = value;
        }
    }

    /// <summary>The box the text fills in design pixels, outline and shadow included.</summary>
    public static TextMetrics Measure(string text, TextStyle style)
    {
        CheckStyle(style);
        lock (Gate)
        {
            var layout = TextLayout.Build(text, Setter(text, style));
            return new TextMetrics(layout.Width, layout.Height, layout.Lines.Count);
        }
    }

    /// <summary>The text painted at <paramref name="scale"/> pixels per design pixel, premultiplied.</summary>
    public static RasterImage Render(string text, TextStyle style, float scale)
    {
        CheckStyle(style);
        if (!(scale > 0) || !float.IsFinite(scale))
            throw new ArgumentOutOfRangeException(nameof(scale), scale, "scale must be positive");
        lock (Gate)
        {
            var setter = Setter(text, style);
            return TextPainter.Paint(TextLayout.Build(text, setter), setter, scale);
        }
    }

    /// <summary>False when some character is neither in the glyph table nor in any installed font.</summary>
    public static bool CanRender(string text)
    {
        lock (Gate)
        {
            var font = Table();
            var language = SystemFonts.LanguageOf(text);
            foreach (var rune in text.EnumerateRunes())
            {
                if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || font.TryGetGlyph(rune.Value, out _))
                    continue;
                if (Fonts.Find(rune.Value, language) is null)
                    return false;
            }
            return true;
        }
    }

    /// <summary>The parsed glyph table, read once per resources folder.</summary>
    internal static StrokeFont Table()
    {
        lock (Gate)
        {
            var file = Path.Combine(ResourcesRoot, "Fonts", "round.yaml");
            if (table is null || tableFile != file)
            {
                table = StrokeFont.Load(file);
                tableFile = file;
            }
            return table;
        }
    }

    private static GlyphSetter Setter(string text, TextStyle style) =>
        new(Table(), Fonts, style, SystemFonts.LanguageOf(text));

    private static void CheckStyle(TextStyle style)
    {
        if (!(style.Size > 0) || !float.IsFinite(style.Size))
            throw new ArgumentOutOfRangeException(nameof(style), style.Size, "text size must be positive");
    }

    private static string FindResources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "resources");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "resources");
    }
}
