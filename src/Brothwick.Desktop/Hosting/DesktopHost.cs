using System.Numerics;
using Brothwick.Desktop.Options;

namespace Brothwick.Desktop.Hosting;

/// <summary>What the desktop program offers the game's start-up and tools.</summary>
public sealed class DesktopHost
{
    private readonly Action _exit;
    private readonly Action<bool> _unthrottle;
    private readonly Func<Vector2, Vector2> _windowPointOf;

    internal DesktopHost(DesktopOptions options, bool hasSound, Action exit, Action<bool> unthrottle, Func<Vector2, Vector2> windowPointOf)
    {
        _windowPointOf = windowPointOf;
        Options = options;
        HasSound = hasSound;
        _exit = exit;
        _unthrottle = unthrottle;
    }

    /// <summary>For tools: frames follow one another as fast as they are drawn, not sixty a second.</summary>
    public void RunUnthrottled(bool unthrottled) => _unthrottle(unthrottled);

    public DesktopOptions Options { get; }

    /// <summary>For tools that drive the real pointer: where a game-screen point (pixels, y up) lies in the window's client area.</summary>
    public Vector2 WindowPointOf(Vector2 game) => _windowPointOf(game);

    /// <summary>False when no sound device was found: the game plays on in silence.</summary>
    public bool HasSound { get; }

    /// <summary>Raised after each frame has been presented.</summary>
    public event Action<FrameTiming> FrameTimed = delegate { };

    /// <summary>Closes the window at the end of this frame.</summary>
    public void Exit() => _exit();

    internal void Report(FrameTiming timing) => FrameTimed(timing);
}
