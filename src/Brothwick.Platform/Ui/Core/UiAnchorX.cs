namespace Brothwick.Platform.Ui;

/// <summary>Where a widget holds on to the root across: an edge, the centre, or both edges.</summary>
public enum UiAnchorX
{
    None,
    Left,
    Center,
    Right,
    Stretch,
}
