/*
 * Turns interface callbacks into plain words in the order they arrive, so a test can send pointer
 * events through UiScreen and compare the log with what it expects.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.Ui;

/// <summary>Writes down every interface event its object hears.</summary>
internal sealed class UiProbe : Component, IUiPressHandler, IUiClickHandler, IUiDoubleClickHandler, IUiDragHandler, IUiScrollHandler, IUiHoverHandler
{
    /// <summary>
    /// Tests compare these words exactly, so changing one changes what they expect.
    /// </summary>
    public readonly List<string> Log = new();
    /// <summary>
    /// Grows together with the "drag" entries: the second "drag" in the log has its movement at
    /// index 1.
    /// </summary>
    public readonly List<Vector2> Deltas = new();
    /// <summary>
    /// Read inside the release callback itself, so it holds the count the handler sees at that
    /// moment.
    /// </summary>
    public readonly List<int> TouchCountsAtRelease = new();

    public void OnUiPress(bool pressed)
    {
        Log.Add(pressed ? "press" : "release");
        if (!pressed)
            TouchCountsAtRelease.Add(UiEvents.TouchCount);
    }

    public void OnUiClick() => Log.Add("click");

    public void OnUiDoubleClick() => Log.Add("double");

    public void OnUiDragStart() => Log.Add("drag-start");

    public void OnUiDrag(Vector2 delta)
    {
        Log.Add("drag");
        Deltas.Add(delta);
    }

    public void OnUiDragEnd() => Log.Add("drag-end");

    public void OnUiScroll(float delta) => Log.Add($"scroll {delta}");

    public void OnUiHover(bool over) => Log.Add(over ? "over" : "out");

    /// <summary>A method for bindings to call.</summary>
    public void Touched() => Log.Add("bound");
}
