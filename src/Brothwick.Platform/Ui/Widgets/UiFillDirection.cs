namespace Brothwick.Platform.Ui;

public enum UiFillDirection
{
    /// <summary>From the left (or the right when not clockwise).</summary>
    Horizontal,

    /// <summary>From the bottom (or the top when not clockwise).</summary>
    Vertical,

    /// <summary>A full turn from twelve o'clock.</summary>
    Radial360,
}
