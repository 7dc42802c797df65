using Brothwick.Platform.Graphics;
using Microsoft.Xna.Framework.Graphics;

namespace Brothwick.Desktop.Rendering;

/// <summary>
/// One texture per picture, drawn at the scale the window needs: vector pictures are rasterised
/// again when the window grows past the scale they were drawn at; raster pictures when their
/// pixels change. Textures not drawn for a while are let go.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>Frames without use after which a texture is freed (two seconds): kept longer, the pictures of screens already left hold a third of the memory.</summary>
    private const int IdleFrames = 120;

    private const int MaxTextureSide = 8192;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<ImageSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<ImageSource> _idle = new();
    private long _frame;

    public TextureCache(GraphicsDevice device) => _device = device;

    public int Count => _entries.Count;

    /// <summary>Screen pixels per design pixel, rounded up to a step of 0.25, so that small resizes reuse textures.</summary>
    public static float StepScale(float scale) => MathF.Max(0.25f, MathF.Ceiling(scale * 4f - 1e-3f) / 4f);

    public Texture2D Get(ImageSource source, float scale)
    {
        var wanted = source.Scalable ? FitScale(source, scale) : 1f;
        if (_entries.TryGetValue(source, out var entry) && entry.Revision == source.Revision && entry.Scale >= wanted)
        {
            entry.LastUsed = _frame;
            return entry.Texture;
        }
        entry?.Texture.Dispose();
        var texture = Upload(source.Rasterize(wanted));
        _entries[source] = new Entry(texture, wanted, source.Revision) { LastUsed = _frame };
        return texture;
    }

    /// <summary>Ends a frame: frees what has not been drawn for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        _idle.Clear();
        foreach (var (source, entry) in _entries)
            if (_frame - entry.LastUsed > IdleFrames)
                _idle.Add(source);
        foreach (var source in _idle)
        {
            _entries[source].Texture.Dispose();
            _entries.Remove(source);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Texture.Dispose();
        _entries.Clear();
    }

    private static float FitScale(ImageSource source, float scale)
    {
        var side = Math.Max(1, Math.Max(source.Width, source.Height));
        return MathF.Min(scale, MaxTextureSide / (float)side);
    }

    private Texture2D Upload(RasterImage image)
    {
        var texture = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
        texture.SetData(image.Pixels, 0, image.Width * image.Height * 4);
        return texture;
    }

    private sealed class Entry(Texture2D texture, float scale, int revision)
    {
        public Texture2D Texture { get; } = texture;
        public float Scale { get; } = scale;
        public int Revision { get; } = revision;
        public long LastUsed { get; set; }
    }
}
