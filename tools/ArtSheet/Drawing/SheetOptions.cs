using Brothwick.ArtSheet.Sprites;

namespace Brothwick.ArtSheet.Drawing;

/// <summary>The command line split into plain words and the two switches.</summary>
public sealed class SheetOptions
{
    private readonly List<string> prefixes = [];

    private SheetOptions()
    {
    }

    public List<string> Words { get; } = [];

    public bool Marks { get; private set; }

    /// <summary>Reads `--marks` and any number of `--only PREFIX`; the rest are words, in order.</summary>
    public static SheetOptions Read(IReadOnlyList<string> args)
    {
        var options = new SheetOptions();
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--marks")
            {
                options.Marks = true;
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
