using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>A trigger that tells the spinning wheel to let its noodle fly, once, and then goes.</summary>
public sealed class TriggerUdonSpin : Component
{
    public static event Action OnTriggerUdonSpin = delegate { };

    static TriggerUdonSpin() => RunStatics.Register(() => OnTriggerUdonSpin = delegate { });

    protected override void OnTriggerBegin(Collider2D other)
    {
        OnTriggerUdonSpin();
        SceneObject.Destroy(SceneObject);
    }
}
