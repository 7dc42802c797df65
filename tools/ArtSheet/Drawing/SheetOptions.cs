using System.Globalization;
using Brothwick.ArtSheet.Sprites;

namespace Brothwick.ArtSheet.Drawing;

/// <summary>The command line split into plain words and the switches.</summary>
public sealed class SheetOptions
{
    private readonly List<string> prefixes = [];

    private SheetOptions()
    {
    }

    public List<string> Words { get; } = [];

    public bool Marks { get; private set; }

    /// <summary>How much larger than real size the sheet is drawn, for judging small sprites.</summary>
    public float Zoom { get; private set; } = 1;

    /// <summary>Reads `--marks`, `--zoom Z` and any number of `--only PREFIX`; the rest are words, in order.</summary>
    public static SheetOptions Read(IReadOnlyList<string> args)
    {
        var options = new SheetOptions();
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--marks")
            {
                options.Marks = true;
            }
            else if (args[i] == "--zoom" && i + 1 < args.Count && float.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var zoom) && zoom > 0)
            {
                options.Zoom = zoom;
                i++;
            }
            else if (args[i] == "--only" && i + 1 < args.Count)
            {
                options.prefixes.Add(args[++i]);
            }
            else
            {
                options.Words.Add(args[i]);
            }
        }
        return options;
    }

    /// <summary>The sprites whose resource path starts with one of the prefixes; all when none given.</summary>
    public IReadOnlyList<SpriteFile> Select(IReadOnlyList<SpriteFile> sprites) =>
        prefixes.Count == 0
            ? sprites
            : sprites.Where(sprite => prefixes.Any(prefix => sprite.Resource.StartsWith(prefix, StringComparison.Ordinal))).ToList();
}
