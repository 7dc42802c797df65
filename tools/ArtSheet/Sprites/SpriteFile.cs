using System.Globalization;
using System.Xml.Linq;

namespace Brothwick.ArtSheet.Sprites;

/// <summary>One sprite: its resource path and what its root element declares.</summary>
public sealed class SpriteFile
{
    private SpriteFile(string path, string resource, XElement root)
    {
        Path = path;
        Resource = resource;
        Root = root;
    }

    public string Path { get; }

    /// <summary>The name the game loads it by: the path below the resource folder, minus ".svg".</summary>
    public string Resource { get; }

    public XElement Root { get; }

    public long Bytes => new FileInfo(Path).Length;

    public float Width => Number("width");

    public float Height => Number("height");

    /// <summary>Pivot as fractions from the left and the bottom; the centre when undeclared.</summary>
    public (float X, float Y) Pivot
    {
        get
        {
            var text = (string?)Root.Attribute("data-pivot");
            if (text is null)
            {
                return (0.5f, 0.5f);
            }
            var parts = Numbers(text);
            return parts.Length == 2 ? (parts[0], parts[1]) : (float.NaN, float.NaN);
        }
    }

    public static SpriteFile Load(string path, string resourceRoot)
    {
        var relative = System.IO.Path.GetRelativePath(resourceRoot, path).Replace('\\', '/');
        var resource = relative.EndsWith(".svg", StringComparison.Ordinal) ? relative[..^4] : relative;
        return new SpriteFile(path, resource, XDocument.Load(path).Root!);
    }

    public static float[] Numbers(string text) =>
        text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(part => float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : float.NaN)
            .ToArray();

    private float Number(string attribute)
    {
        var text = (string?)Root.Attribute(attribute);
        return text is null ? float.NaN : Numbers(text).FirstOrDefault(float.NaN);
    }
}
