/*
 * Enlarges the camera's view when enabled, by one of two rules chosen from the current stage
 * number.
 */
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Adapt;

/// <summary>The stage camera on tall screens: a larger view before stage 214, scaled by the screen from there on.</summary>
public sealed class CameraController : Component
{
    private Camera? _camera;
    private float _deviceScale;
    private float _baseSize;

    protected override void OnEnabled()
    {
        _camera ??= GetComponent<Camera>();
        if (_camera is null)
            return;
        if (CacheData.Entity.StageNo < 214)
        {
            // The size is assigned, not multiplied, so enabling again gives the same 6.5.
            if (ScreenShape.IsVeryTall)
                _camera.OrthographicSize = 6.5f;
            return;
        }
        _deviceScale = ScreenShape.DeviceScale;
        // Screens scaled by 1.1 or less keep the camera's own view.
        if (_deviceScale <= 1.1f)
            return;
        // The projection decides which property sets the visible area, so just that one is scaled.
        if (_camera.Orthographic)
        {
            _baseSize = _camera.OrthographicSize;
            _camera.OrthographicSize *= _deviceScale;
        }
        else
        {
            _baseSize = _camera.FieldOfView;
            _camera.FieldOfView *= _deviceScale;
        }
    }
}
