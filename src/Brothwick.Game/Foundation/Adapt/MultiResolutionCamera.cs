/*
 * Multiplies the camera's view by the device scale at start, through whichever property its
 * projection uses.
 */
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Adapt;

/// <summary>On a tall screen the camera's view grows by the screen's device scale.</summary>
public sealed class MultiResolutionCamera : Component
{
    private float _baseSize;

    protected override void OnStart()
    {
        var camera = GetComponent<Camera>();
        var scale = ScreenShape.DeviceScale;
        // A scale of 1.1 or less changes nothing; at 1.2 an orthographic size of 5 becomes 6.
        if (camera is null || scale <= 1.1f)
            return;
        if (camera.Orthographic)
        {
            _baseSize = camera.OrthographicSize;
            camera.OrthographicSize *= scale;
        }
        else
        {
            _baseSize = camera.FieldOfView;
            camera.FieldOfView *= scale;
        }
    }
}
