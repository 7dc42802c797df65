using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Adapt;

/// <summary>Moves a UI element on screens wider than the reference shape, or to its own place on a tablet.</summary>
public sealed class UIPositionAdjuster : UIAdjuster
{
    [Setting]
    private AspectRateType _baseAspectRateType;

    [Setting]
    private Vector2 _baisisPos;

    [Setting]
    private Vector2 _moveDistance;

    [Setting]
    private Vector2 _iPadBaisisPos;

    private UiWidget? _rectTransform;

    public override void AdjustUI()
    {
        base.AdjustUI();
        _rectTransform ??= GetComponent<UiWidget>();
        var position = IsIpad ? _iPadBaisisPos : _baisisPos + _moveDistance * WideRate(_baseAspectRateType);
        SetAnchoredPosition(position);
    }

    /// <summary>An anchored widget takes the position as its offset from the anchor; any other object as its local position.</summary>
    private void SetAnchoredPosition(Vector2 position)
    {
        if (_rectTransform is { Anchor.IsSet: true } widget)
        {
            var anchor = widget.Anchor;
            anchor.Offset = position;
            widget.Anchor = anchor;
            return;
        }
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position, p.Z);
    }
}
