namespace Brothwick.Platform.Tweening;

/// <summary>How a path tween joins its points.</summary>
public enum PathType
{
    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,

    /// <summary>Straight segments from point to point.</summary>
    Linear,
}
