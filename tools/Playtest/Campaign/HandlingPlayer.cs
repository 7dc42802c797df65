using Brothwick.Playtest.Players;

namespace Brothwick.Playtest.Campaign;

/// <summary>A player who first puts away whatever covers the stage (a tutorial, an ad), then plays on.</summary>
public sealed class HandlingPlayer(IPlayer player, Interruptions interruptions) : IPlayer
{
    public void Frame()
    {
        if (!interruptions.Handle())
            player.Frame();
    }
}
