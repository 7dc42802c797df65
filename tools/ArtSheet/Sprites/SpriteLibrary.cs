/*
 * Loads the SVG files under a folder into a list, and looks sprites up in such a list by exact,
 * case-sensitive resource path.
 */
namespace Brothwick.ArtSheet.Sprites;

/// <summary>Every sprite below a resource folder, in a stable order.</summary>
public static class SpriteLibrary
{
    /// <summary>
    /// Sorts the paths before loading, as the file system promises no order; one file that isn't
    /// well-formed XML stops the whole load.
    /// </summary>
    public static IReadOnlyList<SpriteFile> LoadAll(string resourceRoot) =>
        Directory.EnumerateFiles(resourceRoot, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => SpriteFile.Load(path, resourceRoot))
            .ToList();

    public static SpriteFile Find(IReadOnlyList<SpriteFile> sprites, string resource) =>
        sprites.FirstOrDefault(sprite => sprite.Resource == resource)
        ?? throw new ArgumentException($"no sprite named {resource}");
}
