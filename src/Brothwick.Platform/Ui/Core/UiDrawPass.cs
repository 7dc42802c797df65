using Brothwick.Platform.Graphics;

namespace Brothwick.Platform.Ui;

/// <summary>Draws every active interface tree over the world, in depth order, clipped by its panels.</summary>
public sealed class UiDrawPass : IDrawPass
{
    public static readonly UiDrawPass Instance = new();

    private UiCanvas? _canvas;

    private UiDrawPass() { }

    public int Order => 1000;

    public void Emit(DrawList list)
    {
        _canvas ??= new UiCanvas(list);
        _canvas.List = list;
        var items = UiLayout.Build();
        foreach (var item in items)
            if (item.Widget is { } w && item.Alpha > 0.001f)
                w.Emit(_canvas, item);
    }
}
