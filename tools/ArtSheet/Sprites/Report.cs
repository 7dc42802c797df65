/*
 * Writes the results for a loaded set of sprites to the console. Check joins two sources, the
 * rules each sprite must meet alone and the geometry that cylinder skins must share, and turns the
 * count into an exit code. List prints one tab-separated line a sprite.
 */
using System.Globalization;

namespace Brothwick.ArtSheet.Sprites;

/// <summary>Prints what the checks and the inventory found.</summary>
public static class Report
{
    public static int Check(IReadOnlyList<SpriteFile> sprites)
    {
        var failures = 0;
        foreach (var sprite in sprites)
        {
            foreach (var problem in SpriteRules.Problems(sprite))
            {
                Console.WriteLine($"{sprite.Resource}: {problem}");
                failures++;
            }
        }
        // Takes the whole list, since each skin part is compared with another sprite in it.
        foreach (var (resource, problem) in SkinGeometry.Problems(sprites))
        {
            Console.WriteLine($"{resource}: {problem}");
            failures++;
        }
        Console.WriteLine($"{sprites.Count} sprites, {failures} problems");
        return failures == 0 ? 0 : 1;
    }

    public static void List(IReadOnlyList<SpriteFile> sprites)
    {
        foreach (var sprite in sprites)
        {
            var (x, y) = sprite.Pivot;
            // The invariant culture keeps a decimal point in the numbers whatever the machine's
            // locale.
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{sprite.Resource}\t{sprite.Width} x {sprite.Height}\tpivot {x:0.######} {y:0.######}\t{sprite.Bytes} B"));
        }
    }
}
