/*
 * Turns an SVG or PNG file into a Sprite, or into the bare ImageSource behind one. Assets.Load
 * calls Load after CanLoad has accepted the type and the file was found; a null result makes it
 * try the next ending or loader. For an SVG just the root element is read here, and SvgImageSource
 * draws the picture later at the scale asked for, while a PNG is decoded to pixels at once.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;
using Brothwick.Platform.Graphics;
using SkiaSharp;

namespace Brothwick.Platform.Assets;

/// <summary>
/// Sprites from SVG or PNG files. The root element's width and height give the size in design
/// pixels; an optional data-pivot="x y" gives the pivot as fractions from the left and bottom.
/// </summary>
public sealed class SpriteLoader : IAssetLoader
{
    public IReadOnlyList<string> Endings { get; } = new[] { ".svg", ".png" };

    public bool CanLoad(Type type) => type == typeof(Sprite) || type == typeof(ImageSource);

    public object? Load(Type type, string path, string file)
    {
        var name = path.Contains('/') ? path[(path.LastIndexOf('/') + 1)..] : path;
        ImageSource source;
        var pivot = new Vector2(0.5f, 0.5f);
        if (file.EndsWith(".svg", StringComparison.Ordinal))
        {
            var (w, h, p) = ReadSvgHeader(file);
            source = new SvgImageSource(file, w, h);
            pivot = p ?? pivot;
        }
        else
        {
            using var bitmap = SKBitmap.Decode(file);
            if (bitmap is null)
                return null;
            var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var premul = new SKBitmap(info);
            // When the direct copy fails, ScalePixels does the conversion to premultiplied RGBA;
            // both bitmaps have the same size, so nothing is resampled.
            if (!bitmap.CopyTo(premul, SKColorType.Rgba8888) && !bitmap.ScalePixels(premul, new SKSamplingOptions(SKFilterMode.Nearest)))
                return null;
            source = new RasterImageSource(new RasterImage(bitmap.Width, bitmap.Height, premul.Bytes), file);
        }
        return type == typeof(ImageSource) ? source : new Sprite(name, source, pivot);
    }

    internal static (int width, int height, Vector2? pivot) ReadSvgHeader(string file)
    {
        // Ignoring the DTD lets files with a DOCTYPE load, where the default setting would throw,
        // and the null resolver keeps external entities from being fetched.
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "svg")
                continue;
            var w = ParseLength(reader.GetAttribute("width"));
            var h = ParseLength(reader.GetAttribute("height"));
            var vb = reader.GetAttribute("viewBox");
            // One missing or unusable length is enough to take both from the viewBox: "0 0 64 32"
            // gives 64 by 32.
            if ((w <= 0 || h <= 0) && vb is not null)
            {
                var parts = vb.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length == 4)
                {
                    w = ParseLength(parts[2]);
                    h = ParseLength(parts[3]);
                }
            }
            Vector2? pivot = null;
            var pv = reader.GetAttribute("data-pivot");
            if (pv is not null)
            {
                var parts = pv.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length == 2)
                    pivot = new Vector2(ParseLength(parts[0]), ParseLength(parts[1]));
            }
            return (Math.Max(1, (int)MathF.Round(w)), Math.Max(1, (int)MathF.Round(h)), pivot);
        }
        return (1, 1, null);
    }

    /// <summary>
    /// Gives 0 for anything unreadable, so "12.5px" is 12.5 but "100%" is 0, which sends the size
    /// to the viewBox. The invariant culture keeps the dot as decimal sign on every system.
    /// </summary>
    private static float ParseLength(string? s)
    {
        if (string.IsNullOrWhiteSpace(s))
            return 0f;
        s = s.Trim();
        if (s.EndsWith("px", StringComparison.Ordinal))
            s = s[..^2];
        return float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;
    }
}
