using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Desktop.TestScene;

/// <summary>An interface-like pass over the world: a bar of plain colour cut by a clip rectangle, to check clipping.</summary>
internal sealed class ClippedOverlay : IDrawPass
{
    public static readonly ClippedOverlay Instance = new();

    public int Order => 100;

    public void Emit(DrawList list)
    {
        var w = Screen.Width;
        var h = Screen.Height;
        var bar = new Rect(w * 0.1f, h * 0.02f, w * 0.8f, h * 0.03f);
        list.AddRect(null, bar, Color.FromHex("#2A1E2E"));
        // The gold fill is as wide as the bar, but clipped to its left 60 %.
        var fill = new Rect(bar.X + 4f, bar.Y + 4f, bar.Width - 8f, bar.Height - 8f);
        list.AddRect(null, fill, Color.FromHex("#FFC145"), BlendMode.Alpha, fill with { Width = fill.Width * 0.6f });
    }
}
