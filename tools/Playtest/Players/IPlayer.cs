namespace Brothwick.Playtest.Players;

/// <summary>Decides, before each frame, what the finger does.</summary>
public interface IPlayer
{
    void Frame();
}
