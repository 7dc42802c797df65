namespace Brothwick.Platform.Input;

/// <summary>Something that takes pointer events before the rest of the game (an interface toolkit).</summary>
public interface IPointerConsumer
{
    /// <summary>Returns true to claim the event: consumers of lower priority do not see it.</summary>
    bool OnPointerEvent(in PointerEvent e);
}
