using Brothwick.Platform.Physics;

namespace Brothwick.Game.DrawMode.Gimmicks;

/// <summary>A sink: water drops that reach it go.</summary>
public sealed class RemoveWaterFragment : Component
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.SceneObject.Name.Contains("Single Water", StringComparison.Ordinal))
            other.SceneObject.SetActive(false);
    }
}
