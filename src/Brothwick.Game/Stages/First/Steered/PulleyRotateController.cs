/*
 * Turns a pulley body on each frame to an angle proportional to the cylinder's horizontal
 * position.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Steered;

/// <summary>A pulley whose angle follows the cylinder's x, within a bound.</summary>
public sealed class PulleyRotateController : Component
{
    [Setting]
    private Transform? _cylinder;

    private Body2D? _pulleyBody;

    [Setting]
    private float _maxAngularVelocity = 260f;

    protected override void OnStart() => _pulleyBody = GetComponent<Body2D>();

    protected override void OnFrame()
    {
        if (_pulleyBody is null || !_cylinder.Exists())
            return;
        _pulleyBody.MoveRotation(AngleFor(_cylinder.Position.X));
    }

    /// <summary>
    /// The bound is an angle in degrees: x = 1 gives 120, while x = 3 gives 360, cut to 260. It
    /// must not be negative, or Math.Clamp throws.
    /// </summary>
    public float AngleFor(float cylinderX) => Math.Clamp(cylinderX * 120f, -_maxAngularVelocity, _maxAngularVelocity);
}
