/*
 * Turns the YAML glyph table into lookups by codepoint and by ordered codepoint pair. Load reads
 * the file and passes its text to Parse, which deserialises it, checks each glyph, and only then
 * resolves the kerning pairs, because those are checked against the parsed glyphs. The constructor
 * is private, so an instance comes out of Parse only once these checks have passed. A table that
 * breaks a rule is reported as InvalidDataException, its message starting with the source name.
 */
using System.Text;
using SkiaSharp;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>The round lettering: centreline glyphs read from the glyph table, with its kerning.</summary>
internal sealed class StrokeFont
{
    private readonly Dictionary<int, StrokeGlyph> glyphs;
    private readonly Dictionary<(int Left, int Right), float> kerning;

    private StrokeFont(StrokeFontFile file, Dictionary<int, StrokeGlyph> glyphs, Dictionary<(int, int), float> kerning)
    {
        CapHeight = file.CapHeight;
        XHeight = file.XHeight;
        Ascender = file.Ascender;
        Descender = file.Descender;
        DigitAdvance = file.DigitAdvance;
        this.glyphs = glyphs;
        this.kerning = kerning;
    }

    public float CapHeight { get; }
    public float XHeight { get; }
    public float Ascender { get; }
    public float Descender { get; }
    public float DigitAdvance { get; }
    public IReadOnlyDictionary<int, StrokeGlyph> Glyphs => glyphs;

    /// <summary>
    /// When this returns false the out value is null despite its non-nullable type, so callers must
    /// test the result first.
    /// </summary>
    public bool TryGetGlyph(int codepoint, out StrokeGlyph glyph) => glyphs.TryGetValue(codepoint, out glyph!);

    /// <summary>
    /// A pair without an entry gives 0, and order counts: (65, 86) and (86, 65) are separate
    /// entries.
    /// </summary>
    public float Kerning(int left, int right) => kerning.GetValueOrDefault((left, right));

    public static StrokeFont Load(string file)
    {
        if (!File.Exists(file))
            throw new FileNotFoundException($"glyph table not found: {file}", file);
        return Parse(File.ReadAllText(file), file);
    }

    public static StrokeFont Parse(string yaml, string source)
    {
        var file = Deserialize(yaml, source);
        // A table that omits capHeight leaves it at 0, so it is rejected here too.
        if (file.CapHeight <= 0)
            throw new InvalidDataException($"{source}: capHeight must be positive");
        var glyphs = new Dictionary<int, StrokeGlyph>();
        foreach (var (key, entry) in file.Glyphs)
        {
            var glyph = ParseGlyph(key, entry, source);
            // Reading key[0] relies on ParseGlyph having already rejected an empty key. The
            // comparison is exact: with a digitAdvance of 40, a digit with advance 40.5 stops the
            // load.
            if (char.IsAsciiDigit(key[0]) && glyph.Advance != file.DigitAdvance)
                throw new InvalidDataException(
                    $"{source}: digit {key} has advance {glyph.Advance}, but digits share {file.DigitAdvance}"
                );
            glyphs.Add(glyph.Codepoint, glyph);
        }
        return new StrokeFont(file, glyphs, ParseKerning(file.Kerning, glyphs, source));
    }

    private static StrokeFontFile Deserialize(string yaml, string source)
    {
        var deserializer = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
        try
        {
            // An empty document deserialises to null. The exception thrown for it is not a
            // YamlException, so it passes the catch below unchanged.
            return deserializer.Deserialize<StrokeFontFile?>(yaml) ?? throw new InvalidDataException($"{source}: empty");
        }
        catch (YamlException e)
        {
            // The inner exception, when there is one, usually names the actual conversion failure,
            // so its message is preferred to the wrapper's.
            throw new InvalidDataException($"{source}({e.Start.Line}): {e.InnerException?.Message ?? e.Message}", e);
        }
    }

    private static StrokeGlyph ParseGlyph(string key, StrokeGlyphEntry entry, string source)
    {
        var codepoint = SingleCodepoint(key) ?? throw new InvalidDataException($"{source}: glyph key '{key}' is not one character");
        if (entry.Advance <= 0)
            throw new InvalidDataException($"{source}: glyph '{key}' needs a positive advance");
        var path = string.IsNullOrWhiteSpace(entry.Path) ? new SKPath() : SKPath.ParseSvgPathData(entry.Path);
        if (path is null)
            throw new InvalidDataException($"{source}: glyph '{key}' has a path that does not parse: {entry.Path}");
        // A blank path entry becomes an empty path above, which only whitespace characters may
        // have; a letter without a shape fails the load instead of vanishing from the text.
        if (path.IsEmpty && !Rune.IsWhiteSpace(new Rune(codepoint)))
            throw new InvalidDataException($"{source}: glyph '{key}' has no path");
        return new StrokeGlyph(codepoint, entry.Advance, path);
    }

    private static Dictionary<(int, int), float> ParseKerning(
        Dictionary<string, float> pairs,
        Dictionary<int, StrokeGlyph> glyphs,
        string source
    )
    {
        var kerning = new Dictionary<(int, int), float>();
        foreach (var (pair, amount) in pairs)
        {
            // Splitting by runes keeps a surrogate pair as one character: "AV" gives [65, 86],
            // while "A" or "AVA" fails the length check.
            var runes = pair.EnumerateRunes().Select(r => r.Value).ToArray();
            if (runes.Length != 2 || !glyphs.ContainsKey(runes[0]) || !glyphs.ContainsKey(runes[1]))
                throw new InvalidDataException($"{source}: kerning pair '{pair}' must be two characters of the table");
            kerning[(runes[0], runes[1])] = amount;
        }
        return kerning;
    }

    private static int? SingleCodepoint(string key)
    {
        // Counts runes, not chars, so a character outside the BMP is a valid key although it takes
        // two chars.
        var runes = key.EnumerateRunes().ToArray();
        return runes.Length == 1 ? runes[0].Value : null;
    }
}
