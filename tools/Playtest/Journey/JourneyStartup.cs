using Brothwick.Desktop.Hosting;
using Brothwick.Desktop.Options;
using Brothwick.Desktop.Startup;
using Brothwick.Playtest.Players;

namespace Brothwick.Playtest.Journey;

/// <summary>
/// Starts the game in the real window as the program does, then hands the frames to one part of
/// the journey on a thread of its own, with the system's pointer as its finger.
/// </summary>
internal sealed class JourneyStartup(DesktopOptions options, Action<JourneyRun> part, Action<Exception> failed) : IGameStartup
{
    public void Start(DesktopHost host)
    {
        new GameStartup(options).Start(host);
        host.RunUnthrottled(true);
        var frames = new WindowFrames(host);
        var thread = new Thread(() => Walk(host, frames)) { IsBackground = true, Name = "journey" };
        thread.Start();
    }

    private void Walk(DesktopHost host, WindowFrames frames)
    {
        try
        {
            frames.WaitForFirstFrame();
            Pointer.Device = new SystemPointer(host);
            // The window settles to its size over its first moments, as a player waits for it.
            var run = new JourneyRun(frames, Console.WriteLine);
            run.Wait(1.5f);
            part(run);
        }
        catch (Exception e)
        {
            failed(e);
        }
        finally
        {
            frames.Finish();
        }
    }
}
