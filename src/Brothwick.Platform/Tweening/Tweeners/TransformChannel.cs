namespace Brothwick.Platform.Tweening;

/// <summary>The part of a transform a tween changes.</summary>
public enum TransformChannel
{
    Position,
    LocalPosition,
    PositionX,
    PositionY,
    LocalPositionX,
    LocalPositionY,
    LocalScale,
    LocalEulerAngles,
    RotationZ,
    LocalRotationZ,
}
