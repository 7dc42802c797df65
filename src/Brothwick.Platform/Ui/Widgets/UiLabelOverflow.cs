namespace Brothwick.Platform.Ui;

public enum UiLabelOverflow
{
    /// <summary>The text keeps its size and may reach past the widget.</summary>
    Free,

    /// <summary>The text shrinks to fit inside the widget.</summary>
    Shrink,

    /// <summary>The widget takes the size of its text.</summary>
    Resize,
}
