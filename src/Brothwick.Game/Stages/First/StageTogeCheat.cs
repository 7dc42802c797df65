using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First;

/// <summary>A zone the noodle falls through once: it slows the noodle riding the spiked bars, then goes.</summary>
public sealed class StageTogeCheat : Component
{
    [Setting]
    private StageToge? _stageToge;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!other.SceneObject.Name.Contains("Tip"))
            return;
        _stageToge?.SlowDownUdon();
        SceneObject.SetActive(false);
    }
}
