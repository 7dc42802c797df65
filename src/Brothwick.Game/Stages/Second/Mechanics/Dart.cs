using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Mechanics;

/// <summary>A dart that has missed goes at the losing line.</summary>
public sealed class Dart : Component
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.CompareTag("GameOverLine"))
            SceneObject.Destroy(SceneObject);
    }
}
