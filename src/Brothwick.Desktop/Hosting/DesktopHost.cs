using Brothwick.Desktop.Options;

namespace Brothwick.Desktop.Hosting;

/// <summary>What the desktop program offers the game's start-up and tools.</summary>
public sealed class DesktopHost
{
    private readonly Action _exit;

    internal DesktopHost(DesktopOptions options, bool hasSound, Action exit)
    {
        Options = options;
        HasSound = hasSound;
        _exit = exit;
    }

    public DesktopOptions Options { get; }

    /// <summary>False when no sound device was found: the game plays on in silence.</summary>
    public bool HasSound { get; }

    /// <summary>Raised after each frame has been presented.</summary>
    public event Action<FrameTiming> FrameTimed = delegate { };

    /// <summary>Closes the window at the end of this frame.</summary>
    public void Exit() => _exit();

    internal void Report(FrameTiming timing) => FrameTimed(timing);
}
