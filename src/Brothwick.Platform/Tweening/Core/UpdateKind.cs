namespace Brothwick.Platform.Tweening;

/// <summary>Which clock drives a tween.</summary>
public enum UpdateKind
{
    /// <summary>Scaled frame time, after the frame hooks; stands still at time scale 0.</summary>
    Scaled,

    /// <summary>Real frame time, after the frame hooks; runs on while the game is paused.</summary>
    Unscaled,

    /// <summary>The fixed step, in the physics step; stands still when no steps run.</summary>
    PhysicsStep,
}
