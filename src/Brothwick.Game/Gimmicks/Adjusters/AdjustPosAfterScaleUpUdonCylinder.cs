using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>Lowers a position tween's path by the shift the Big item gives the cylinder, so the prop keeps its place beside it.</summary>
public sealed class AdjustPosAfterScaleUpUdonCylinder : Component
{
    [Setting]
    private TweenPosition? _tweenPosition;

    protected override void OnEnabled() => UdonBase.OnAdjustPosAfterScaleUpTranform += AdjustPosAfterScaleUpTranform;

    protected override void OnDisabled() => UdonBase.OnAdjustPosAfterScaleUpTranform -= AdjustPosAfterScaleUpTranform;

    public void AdjustPosAfterScaleUpTranform(float shift)
    {
        if (_tweenPosition is null)
            return;
        _tweenPosition.From -= new Vector3(0f, shift, 0f);
        _tweenPosition.To -= new Vector3(0f, shift, 0f);
    }
}
