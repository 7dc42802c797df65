namespace Brothwick.Playtest.Journey;

/// <summary>Lets the game run one frame while the journey waits, and ends the game as closing it would: headless, or in the real window.</summary>
public interface IJourneyFrames
{
    void Frame();

    void Quit();
}
