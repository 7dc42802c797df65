using Brothwick.Platform.Hosting;

namespace Brothwick.Playtest.Players.DrawMode;

/// <summary>The idle drawing player: one tap in the middle of the paper, which starts play and draws nothing.</summary>
public sealed class TapPlayer : IPlayer
{
    private int _frame;

    public void Frame()
    {
        if (!DrawView.Ready)
            return;
        _frame++;
        var at = HeadlessHost.FromDesign(new Vector2(375f, 600f));
        if (_frame == 10)
            HeadlessHost.Press(at);
        else if (_frame == 12)
            HeadlessHost.Release(at);
    }
}
