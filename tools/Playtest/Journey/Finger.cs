using Brothwick.Playtest.Players;

namespace Brothwick.Playtest.Journey;

/// <summary>Taps at design points, a frame down and a frame up, as a quick finger does.</summary>
public sealed class Finger(IJourneyFrames frames)
{
    public void Tap(Vector2 at)
    {
        Pointer.Move(at);
        Pointer.Press(at);
        frames.Frame();
        Pointer.Release(at);
        frames.Frame();
    }
}
