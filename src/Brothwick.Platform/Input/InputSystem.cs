using Brothwick.Platform.Hosting;

namespace Brothwick.Platform.Input;

/// <summary>
/// In the input phase, takes everything the host queued since the last frame, in order: each
/// event updates the polling state and is then offered to the pointer consumers, so a click
/// shorter than a frame still presses and releases.
/// </summary>
public sealed class InputSystem : EngineSystem
{
    public override int Order => -100;

    public override void Input()
    {
        Pointer.BeginFrame();
        Keys.BeginFrame();
        foreach (var e in InputQueue.TakeAll())
        {
            if (e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp)
            {
                Keys.Apply(e);
                continue;
            }
            if (Pointer.Apply(e) is { } offered)
                PointerConsumers.Offer(offered);
        }
    }

    public override void Reset()
    {
        InputQueue.Clear();
        Pointer.Reset();
        Keys.Reset();
    }
}
