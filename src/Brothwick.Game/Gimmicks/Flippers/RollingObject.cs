using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Flippers;

/// <summary>A body given one spin at start, such as a rolling pin set going.</summary>
public sealed class RollingObject : Component
{
    public float force;

    protected override void OnStart() => GetComponent<Body2D>()?.AddTorque(force);
}
