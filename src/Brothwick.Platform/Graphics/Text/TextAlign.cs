namespace Brothwick.Platform.Graphics.Text;

/// <summary>Where each line sits inside the measured box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
