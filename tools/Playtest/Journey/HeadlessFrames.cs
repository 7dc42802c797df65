/*
 * Drives a HeadlessHost frame by frame and, on Quit, ends the engine before telling the preference
 * store.
 */
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Storage;

namespace Brothwick.Playtest.Journey;

public sealed class HeadlessFrames : IJourneyFrames
{
    private readonly HeadlessHost _host = new();

    public void Frame() => _host.Frame();

    public void Quit()
    {
        Engine.Quit();
        PreferenceStore.OnQuit();
    }
}
