/*
 * Defines the choices for body type, force mode and collision detection, plus combinable freeze
 * flags.
 */
namespace Brothwick.Platform.Physics;

public enum BodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}

public enum ForceMode2D
{
    /// <summary>Acts for one physics step.</summary>
    Force,

    /// <summary>Changes the velocity at once.</summary>
    Impulse,
}

public enum CollisionDetection2D
{
    Discrete,
    Continuous,
}

/// <summary>
/// One bit per freeze lets them combine: FreezePosition is 1 | 2 = 3, and FreezeAll adds 4 for 7.
/// </summary>
[Flags]
public enum BodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}
