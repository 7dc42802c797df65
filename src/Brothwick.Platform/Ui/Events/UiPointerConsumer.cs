using Brothwick.Platform.Input;

namespace Brothwick.Platform.Ui;

/// <summary>Hands the input layer's pointer events to the interface before anything else hears them.</summary>
internal sealed class UiPointerConsumer : IPointerConsumer
{
    public const int Priority = 100;

    public static readonly UiPointerConsumer Instance = new();

    public bool OnPointerEvent(in PointerEvent e)
    {
        var phase = e.Kind switch
        {
            PointerEventKind.Press => UiPointerPhase.Down,
            PointerEventKind.Release => UiPointerPhase.Up,
            PointerEventKind.Wheel => UiPointerPhase.Wheel,
            _ => UiPointerPhase.Move,
        };
        return UiEvents.Dispatch(new UiPointerEvent(e.PointerId, phase, e.Position, e.WheelDelta));
    }
}
