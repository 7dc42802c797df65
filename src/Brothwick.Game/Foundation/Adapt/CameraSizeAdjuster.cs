/*
 * Sets the camera's orthographic size from the screen's aspect when the base class calls AdjustUI
 * at creation.
 */
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Adapt;

/// <summary>Keeps the visible width of the design on any screen shape.</summary>
public sealed class CameraSizeAdjuster : UIAdjuster
{
    /// <summary>
    /// Hides the base's enum of the same name, so the table and the setting below use this one.
    /// </summary>
    public new enum AspectRateType
    {
        iPhone4 = 0,
        iPhone5 = 1,
    }

    public static readonly IReadOnlyDictionary<AspectRateType, float> ASPECT_RATE_DICT = new Dictionary<AspectRateType, float>
    {
        [AspectRateType.iPhone4] = 0.6666667f,
        [AspectRateType.iPhone5] = 0.5633803f,
    };

    [Setting]
    private float _basisCameraSize = 6f;

    [Setting]
    private AspectRateType _basisAspectRateType = AspectRateType.iPhone5;

    public override void AdjustUI()
    {
        // Must come first: it computes the _currentAspectRate divided by below.
        base.AdjustUI();
        var camera = GetComponent<Camera>();
        // Size times aspect stays constant: 0.5633803 * 6 is about 3.38, so an aspect of 0.5 gives
        // about 6.76.
        if (camera is not null)
            camera.OrthographicSize = ASPECT_RATE_DICT[_basisAspectRateType] * _basisCameraSize / _currentAspectRate;
    }
}
