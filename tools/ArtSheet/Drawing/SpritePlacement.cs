namespace Brothwick.ArtSheet.Drawing;

/// <summary>Where a sprite's pivot goes, in sheet pixels with y down, and how it is turned.</summary>
public readonly record struct SpritePlacement(
    float X,
    float Y,
    float Degrees = 0,
    float ScaleX = 1,
    float ScaleY = 1,
    float Opacity = 1);
