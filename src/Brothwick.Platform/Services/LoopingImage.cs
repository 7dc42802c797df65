using Brothwick.Platform.Graphics;
using SkiaSharp;

namespace Brothwick.Platform.Services;

/// <summary>
/// An animated picture (GIF or WebP) played in a loop, as a looping video would be: its frames are
/// decoded once, and <see cref="Advance"/> swaps the current one into <see cref="Picture"/>.
/// </summary>
public sealed class LoopingImage
{
    private const int MaxSide = 2048;
    private const int MaxFrames = 240;
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(20);

    private readonly RasterImage[] _frames;
    private readonly float[] _durations;
    private float _elapsed;

    private LoopingImage(RasterImage[] frames, float[] durations, string key)
    {
        _frames = frames;
        _durations = durations;
        Picture = new RasterImageSource(frames[0], key);
    }

    public RasterImageSource Picture { get; }

    public int FrameCount => _frames.Length;

    public int CurrentFrame { get; private set; }

    /// <summary>The file's frames, or null when it is missing or no readable picture.</summary>
    public static LoopingImage? TryOpen(string path)
    {
        try
        {
            return File.Exists(path) ? Decode(File.ReadAllBytes(path), path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static LoopingImage? Decode(byte[] bytes, string key)
    {
        try
        {
            using var data = SKData.CreateCopy(bytes);
            using var codec = SKCodec.Create(data);
            if (codec is null || codec.Info.Width <= 0 || codec.Info.Height <= 0 || codec.Info.Width > MaxSide || codec.Info.Height > MaxSide)
                return null;
            return ReadFrames(codec, key);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static LoopingImage? ReadFrames(SKCodec codec, string key)
    {
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var count = Math.Clamp(codec.FrameCount, 1, MaxFrames);
        var frames = new RasterImage[count];
        var durations = new float[count];
        using var bitmap = new SKBitmap(info);
        for (var i = 0; i < count; i++)
        {
            var frameInfo = i < codec.FrameInfo.Length ? codec.FrameInfo[i] : default;
            var options = new SKCodecOptions(i, i > 0 && frameInfo.RequiredFrame >= 0 ? frameInfo.RequiredFrame : -1);
            // Frames that build on an earlier one are drawn over what the bitmap still holds.
            if (options.PriorFrame < 0)
                bitmap.Erase(SKColors.Transparent);
            var result = codec.GetPixels(info, bitmap.GetPixels(), options);
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                return null;
            frames[i] = new RasterImage(info.Width, info.Height, bitmap.Bytes);
            var ms = Math.Max(frameInfo.Duration, (int)ShortestFrame.TotalMilliseconds);
            durations[i] = count == 1 ? float.MaxValue : ms / 1000f;
        }
        return new LoopingImage(frames, durations, key);
    }

    /// <summary>Moves the loop on by real seconds and shows the frame it has reached.</summary>
    public void Advance(float seconds)
    {
        if (_frames.Length < 2 || seconds <= 0f)
            return;
        _elapsed += seconds;
        var frame = CurrentFrame;
        while (_elapsed >= _durations[frame])
        {
            _elapsed -= _durations[frame];
            frame = (frame + 1) % _frames.Length;
        }
        if (frame == CurrentFrame)
            return;
        CurrentFrame = frame;
        Picture.Replace(_frames[frame]);
    }
}
