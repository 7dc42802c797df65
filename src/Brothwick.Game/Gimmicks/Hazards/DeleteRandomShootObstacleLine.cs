using Brothwick.Game.Gimmicks.Movers;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>A line that takes away the thrown obstacles crossing it, so flying kitchenware does not pile up.</summary>
public sealed class DeleteRandomShootObstacleLine : Component
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        // The collider may sit on the obstacle itself, on one of its parts, or hold parts of its own.
        var o = other.SceneObject;
        var obstacle = o.GetComponent<RandomShootObstacle>()
            ?? o.GetComponentInChildren<RandomShootObstacle>()
            ?? o.GetComponentInParent<RandomShootObstacle>();
        obstacle?.Destroy();
    }
}
