using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>
/// Pixels of the game screen for the game: it asks with <see cref="Request"/>, and the host answers
/// after it has drawn the next frame, with the frame's pixels (premultiplied RGBA, game-screen
/// size) or, when it cannot draw, with null.
/// </summary>
public static class ScreenCapture
{
    private static readonly List<Action<RasterImage?>> _pending = new();
    private static readonly List<Action<RasterImage?>> _answering = new();

    /// <summary>Set by a host that reads back what it draws; otherwise requests are answered with null at the end of the frame.</summary>
    public static bool HostCanCapture { get; set; }

    public static bool HasRequests => _pending.Count > 0;

    public static void Request(Action<RasterImage?> done) => _pending.Add(done);

    /// <summary>Answers every waiting request with <paramref name="image"/> (null: no picture to be had).</summary>
    public static void Fulfil(RasterImage? image)
    {
        if (_pending.Count == 0)
            return;
        // A callback may ask again; that request waits for the next frame.
        _answering.AddRange(_pending);
        _pending.Clear();
        foreach (var done in _answering)
        {
            try
            {
                done(image);
            }
            catch (Exception e)
            {
                HookErrors.Report(e, null);
            }
        }
        _answering.Clear();
    }

    internal static void Forget() => _pending.Clear();
}
