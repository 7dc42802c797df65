namespace Brothwick.Playtest.Players;

/// <summary>Does nothing at all: a stage must not clear for it, but by the odd lucky draw.</summary>
public sealed class IdlePlayer : IPlayer
{
    public void Frame() { }
}
