using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.DrawMode.Gimmicks;

/// <summary>Takes the stage's picture the first time anything enters it; the picture is saved at the clear.</summary>
public sealed class MagnetZone : Component
{
    public bool isCaptured;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (isCaptured)
            return;
        isCaptured = true;
        if (PMRGameManager.Instance is { } gm)
            gm.StartRoutine(gm.TakeScreenshot(false));
    }
}
