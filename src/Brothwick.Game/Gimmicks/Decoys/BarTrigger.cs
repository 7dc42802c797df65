using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Decoys;

/// <summary>A trigger by the bar: once a decoy passes it, a lost decoy is no longer put back.</summary>
public sealed class BarTrigger : Component
{
    public bool shouldCheckTrigger;

    protected override void OnStart() => shouldCheckTrigger = true;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!shouldCheckTrigger)
            return;
        var udon = other.Transform.Parent?.SceneObject.GetComponent<Udon>();
        if (udon is null || !udon.IsFake || SceneObject.FindFirst<WaitToFindUdon>() is not { } holder)
            return;
        shouldCheckTrigger = false;
        holder.ShouldCreatedNewUdon = false;
    }
}
