/*
 * Moves its object to the pointer's world position late in the frame.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Input;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Desktop.TestScene;

/// <summary>Keeps its object under the pointer, darker while the pointer is down.</summary>
internal sealed class PointerMarker : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        // Z is set to 0, the plane the test scene's sprites are placed on, whatever depth the
        // conversion from screen coordinates returns.
        Transform.Position = camera.ScreenToWorldPoint(Pointer.Position) with { Z = 0f };
        if (GetComponent<SpriteRenderer>() is { } r)
            r.Color = Pointer.IsDown ? new Color(0.55f, 0.55f, 0.55f) : Color.White;
    }
}
