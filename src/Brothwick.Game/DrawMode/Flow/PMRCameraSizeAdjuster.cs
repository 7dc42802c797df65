/*
 * Sets the orthographic size so that the basis size holds at the basis aspect rate and grows as
 * the current rate falls, with a fixed extra on squat screens.
 */
using Brothwick.Game.Foundation.Adapt;
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.DrawMode.Flow;

/// <summary>Fits the drawing game's camera to the screen's shape, with more room on squat screens.</summary>
public sealed class PMRCameraSizeAdjuster : UIAdjuster
{
    public static readonly IReadOnlyDictionary<AspectRateType, float> ASPECT_RATE_DICT = new Dictionary<AspectRateType, float>
    {
        [AspectRateType.iPhone4] = 0.6666667f,
        [AspectRateType.iPhone5] = 0.5633803f,
    };

    [Setting]
    private float _basisCameraSize = 5.6f;

    [Setting]
    private AspectRateType _basisAspectRateType = AspectRateType.iPhone5;

    public override void AdjustUI()
    {
        base.AdjustUI();
        var camera = GetComponent<Camera>();
        if (camera is null)
            return;
        // With the defaults a rate of 0.5 gives about 6.31. The basis type must be in the table,
        // or the lookup throws.
        var size = ASPECT_RATE_DICT[_basisAspectRateType] * _basisCameraSize / _currentAspectRate;
        if (PMRGameManager.IsSquatScreen)
            size += 1.3f;
        camera.OrthographicSize = size;
    }
}
