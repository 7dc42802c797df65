using Brothwick.Game.Gimmicks.Effects;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Core.Cylinder;

/// <summary>The cylinder of the earthquake stage: a drag during a shake stops the shake where it is.</summary>
public sealed class UdonCylinderShake : UdonCylinder
{
    public override void OnDrag(Vector2 delta)
    {
        if (StageAction.isShaking)
            Tweens.Kill(Transform);
        base.OnDrag(delta);
    }
}
