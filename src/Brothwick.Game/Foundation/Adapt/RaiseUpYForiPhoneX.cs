/*
 * Applies one of three vertical adjustments at start, chosen by the scene's setting, and leaves
 * other screens untouched. The device scale feeds all three.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Adapt;

/// <summary>On a tall screen: raises an object, moves a top-anchored widget below the notch, or stretches it in y.</summary>
public sealed class RaiseUpYForiPhoneX : Component
{
    public enum SupportType
    {
        RaiseUpPositionY = 0,
        RaiseDownForTopAnchor = 1,
        SetScaleYBigger = 2,
    }

    [Setting]
    private SupportType _supportType;

    /// <summary>
    /// Read by RaiseUpPositionY alone; the other two cases ignore it.
    /// </summary>
    [Setting]
    private float _factorForIPhoneX = 1f;

    [Setting]
    private float _topDownOffset = 58f;

    protected override void OnStart()
    {
        if (!ScreenShape.IsTall)
            return;
        var scale = ScreenShape.DeviceScale;
        switch (_supportType)
        {
            case SupportType.RaiseUpPositionY:
                var p = Transform.Position;
                // This multiplies the world y, so an object at 0 stays put and one below 0 moves
                // further down; y = 2 at scale 1.2 and factor 1 gives 2.4.
                Transform.Position = p with { Y = p.Y * scale * _factorForIPhoneX };
                break;
            case SupportType.RaiseDownForTopAnchor:
                // Negative because the widget goes down: 58 at scale 1.2 gives -69.6.
                LowerAnchor(-(_topDownOffset * scale));
                break;
            case SupportType.SetScaleYBigger:
                var s = Transform.LocalScale;
                Transform.LocalScale = s with { Y = s.Y * scale };
                break;
        }
    }

    private void LowerAnchor(float offsetY)
    {
        var widget = GetComponent<UiWidget>();
        // A missing widget or an unset anchor leaves the layout as it is.
        if (widget is not { Anchor.IsSet: true })
            return;
        var anchor = widget.Anchor;
        // The old y offset is replaced, not added to; x is kept.
        anchor.Offset = anchor.Offset with { Y = offsetY };
        widget.Anchor = anchor;
    }
}
