namespace Brothwick.Platform.Input;

public enum TouchPhase
{
    /// <summary>Went down this frame.</summary>
    Began,

    /// <summary>Down, and moved this frame.</summary>
    Moved,

    /// <summary>Down, and still this frame.</summary>
    Stationary,

    /// <summary>Went up this frame (also when it went down in the same frame).</summary>
    Ended,
}
