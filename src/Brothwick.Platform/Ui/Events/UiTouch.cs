using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>One pointer as the interface follows it: where it is, what it pressed, whether it drags.</summary>
public sealed class UiTouch
{
    internal UiTouch(int id)
    {
        Id = id;
    }

    public int Id { get; }

    /// <summary>Game-screen pixels, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where it went down, in game-screen pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the press, in design pixels, y up.</summary>
    public Vector2 TotalDelta { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object the press went to: a widget's, or the fall-through receiver.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object hearing the drag.</summary>
    public SceneObject? DragTarget { get; internal set; }

    public SceneObject? Hovered { get; internal set; }

    /// <summary>The press hit no widget.</summary>
    public bool FellThrough { get; internal set; }

    internal bool PressEnded { get; set; }

    internal SceneObject? LastClicked { get; set; }

    internal float LastClickTime { get; set; } = float.NegativeInfinity;
}
