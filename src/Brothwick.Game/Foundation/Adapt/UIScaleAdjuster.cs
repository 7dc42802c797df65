namespace Brothwick.Game.Foundation.Adapt;

/// <summary>Scales a UI element on screens wider than the reference shape, or to its own scale on a tablet.</summary>
public sealed class UIScaleAdjuster : UIAdjuster
{
    [Setting]
    private AspectRateType _baseAspectRateType;

    [Setting]
    private float _scalingValue;

    [Setting]
    private float _iPadScale = 1f;

    public override void AdjustUI()
    {
        base.AdjustUI();
        var scale = IsIpad ? _iPadScale : 1f + _scalingValue * WideRate(_baseAspectRateType);
        Transform.LocalScale = new Vector3(scale);
    }
}
