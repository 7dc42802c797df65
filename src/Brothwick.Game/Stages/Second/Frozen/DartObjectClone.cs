using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Frozen;

/// <summary>A dart that cuts the hanging noodle when a tip of it enters the dart.</summary>
public sealed class DartObjectClone : Component
{
    [Setting]
    private Stage218New? _stageDark;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.SceneObject.Name.Contains("Tip"))
            _stageDark?.BreakUdon();
    }
}
