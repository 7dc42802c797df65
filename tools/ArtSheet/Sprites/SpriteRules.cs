/*
 * Checks one sprite's SVG against the drawing conventions and yields a message for each breach.
 * Problems chains two passes: the size pass reads the root's box, pivot and file length, and the
 * content pass walks the elements. Both ask IsBackdrop, because backdrops may use gradients but
 * have a byte limit. The messages are produced lazily, while the caller enumerates.
 */
using System.Xml.Linq;

namespace Brothwick.ArtSheet.Sprites;

/// <summary>The conventions the engine relies on, and the limits that keep rasterising fast.</summary>
public static class SpriteRules
{
    /// <summary>
    /// 30,720 bytes; a file of exactly that length passes.
    /// </summary>
    private const long BackdropBytes = 30 * 1024;

    // Slow to rasterise, or reaching outside the file.
    private static readonly string[] Forbidden = ["text", "image", "filter", "foreignObject", "script", "style"];

    private static readonly string[] Gradients = ["linearGradient", "radialGradient"];

    public static IEnumerable<string> Problems(SpriteFile sprite)
    {
        foreach (var problem in SizeProblems(sprite))
        {
            yield return problem;
        }
        foreach (var problem in ContentProblems(sprite))
        {
            yield return problem;
        }
    }

    private static IEnumerable<string> SizeProblems(SpriteFile sprite)
    {
        // A missing viewBox becomes an empty array here, so it fails the length test below instead
        // of throwing.
        var box = SpriteFile.Numbers((string?)sprite.Root.Attribute("viewBox") ?? "");
        // Tested first because NaN equals nothing: without this, a missing width would be reported
        // as a wrong viewBox with NaN in the message.
        if (float.IsNaN(sprite.Width) || float.IsNaN(sprite.Height))
        {
            yield return "width or height missing";
        }
        else if (box.Length != 4 || box[0] != 0 || box[1] != 0 || box[2] != sprite.Width || box[3] != sprite.Height)
        {
            yield return $"viewBox must be \"0 0 {sprite.Width} {sprite.Height}\"";
        }
        var (x, y) = sprite.Pivot;
        // NaN fails both range patterns, so a data-pivot without exactly two numbers is reported
        // here, while an undeclared one passes as the centre, 0.5 and 0.5.
        if (!(x is >= 0 and <= 1 && y is >= 0 and <= 1))
        {
            yield return "data-pivot must be two fractions between 0 and 1";
        }
        if (IsBackdrop(sprite) && sprite.Bytes > BackdropBytes)
        {
            yield return $"{sprite.Bytes} bytes, over the backdrop limit of {BackdropBytes}";
        }
    }

    private static IEnumerable<string> ContentProblems(SpriteFile sprite)
    {
        foreach (var element in sprite.Root.DescendantsAndSelf())
        {
            var name = element.Name.LocalName;
            // The "fe" prefix covers the SVG filter primitives, such as feGaussianBlur, without
            // naming them.
            if (Forbidden.Contains(name) || name.StartsWith("fe", StringComparison.Ordinal))
            {
                yield return $"<{name}> is not allowed";
            }
            if (Gradients.Contains(name) && !IsBackdrop(sprite))
            {
                yield return $"<{name}> belongs in backdrops only";
            }
            if (element.Attribute("filter") is not null)
            {
                yield return "filter attribute is not allowed";
            }
            foreach (var reference in References(element))
            {
                // A leading # points at an id in the same document; other values are reported.
                if (!reference.StartsWith('#'))
                {
                    yield return $"reference {reference} leaves the file";
                }
            }
        }
    }

    /// <summary>
    /// Compares the local name only, so both href and the older xlink:href are found.
    /// </summary>
    private static IEnumerable<string> References(XElement element) =>
        element.Attributes()
            .Where(attribute => attribute.Name.LocalName == "href")
            .Select(attribute => attribute.Value);

    private static bool IsBackdrop(SpriteFile sprite) =>
        sprite.Resource.StartsWith("Sprites/Backdrop/", StringComparison.Ordinal);
}
