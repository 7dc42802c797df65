using Brothwick.Platform.Graphics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Physics;

namespace Brothwick.Playtest.Players.DrawMode;

/// <summary>The idle drawing player: one tap on free paper, which starts play and draws nothing.</summary>
public sealed class TapPlayer : IPlayer
{
    private int _frame;
    private Vector2 _at;

    public void Frame()
    {
        if (!DrawView.Ready)
            return;
        _frame++;
        if (_frame == 10)
        {
            _at = FreeSpot();
            HeadlessHost.Press(HeadlessHost.FromDesign(_at));
        }
        else if (_frame == 12)
        {
            HeadlessHost.Release(HeadlessHost.FromDesign(_at));
        }
    }

    /// <summary>The first spot of the middle of the paper where nothing solid lies.</summary>
    private static Vector2 FreeSpot()
    {
        var camera = Camera.Main;
        for (var y = 700f; y >= 300f; y -= 50f)
        {
            for (var x = 375f; x is > 100f and < 650f; x = x >= 375f ? 750f - x - 50f : 750f - x)
            {
                var design = new Vector2(x, y);
                var world = camera?.ScreenToWorldPoint(HeadlessHost.FromDesign(design)) ?? Vector3.Zero;
                if (!Physics2D.OverlapPointAll(new Vector2(world.X, world.Y)).Any(c => !c.IsTrigger))
                    return design;
            }
        }
        return new Vector2(375f, 600f);
    }
}
