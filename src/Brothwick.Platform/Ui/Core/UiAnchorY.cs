namespace Brothwick.Platform.Ui;

/// <summary>Where a widget holds on to the root up and down: an edge, the centre, or both edges.</summary>
public enum UiAnchorY
{
    None,
    Bottom,
    Center,
    Top,
    Stretch,
}
