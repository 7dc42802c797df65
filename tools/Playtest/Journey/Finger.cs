using Brothwick.Platform.Hosting;

namespace Brothwick.Playtest.Journey;

/// <summary>Taps at design points, a frame down and a frame up, as a quick finger does.</summary>
public sealed class Finger(HeadlessHost host)
{
    public void Tap(Vector2 at)
    {
        HeadlessHost.Press(HeadlessHost.FromDesign(at));
        host.Frame();
        HeadlessHost.Release(HeadlessHost.FromDesign(at));
        host.Frame();
    }
}
