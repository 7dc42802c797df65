using Brothwick.Desktop.Hosting;

namespace Brothwick.Playtest.Journey;

/// <summary>
/// The journey's side of the real window's frame loop. The journey runs on its own thread and
/// touches the game only while the window's thread waits for it between two frames.
/// </summary>
public sealed class WindowFrames : IJourneyFrames
{
    private readonly DesktopHost _host;
    private readonly SemaphoreSlim _frameDone = new(0);
    private readonly SemaphoreSlim _goOn = new(0);
    private volatile bool _finished;

    public WindowFrames(DesktopHost host)
    {
        _host = host;
        host.FrameTimed += _ => BetweenFrames();
    }

    /// <summary>Waits for the window's first frame before the journey looks at the game.</summary>
    public void WaitForFirstFrame() => _frameDone.Wait();

    public void Frame()
    {
        _goOn.Release();
        _frameDone.Wait();
    }

    /// <summary>Closes the window as a player would; the program's own quit saves the profile.</summary>
    public void Quit() => Finish();

    /// <summary>Lets the window run on by itself to its end.</summary>
    public void Finish()
    {
        if (_finished)
            return;
        _finished = true;
        _host.Exit();
        _goOn.Release();
    }

    private void BetweenFrames()
    {
        if (_finished)
            return;
        _frameDone.Release();
        _goOn.Wait();
    }
}
