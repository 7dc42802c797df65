namespace Brothwick.Platform.Ui;

public enum UiGridArrangement
{
    /// <summary>Fills rows left to right, then the next row down.</summary>
    Horizontal,

    /// <summary>Fills columns top to bottom, then the next column right.</summary>
    Vertical,
}
