namespace Brothwick.Platform.Tweening;

/// <summary>What a tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Starts again from the beginning.</summary>
    Restart,

    /// <summary>Plays back to the beginning, then forwards again.</summary>
    Yoyo,

    /// <summary>Carries on from where the last loop ended (value tweens; sequences restart).</summary>
    Incremental,
}
