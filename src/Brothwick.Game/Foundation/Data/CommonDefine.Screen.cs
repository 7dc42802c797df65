using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Data;

public static partial class CommonDefine
{
    /// <summary>The design screen's height over its width (1334 / 750).</summary>
    private const float DesignAspect = 1.7786666f;

    /// <summary>The screen's height over the design height for its width: 1 on a 750 × 1334 screen.</summary>
    public static float GetDeviceScale() => Screen.Height / (Screen.Width * DesignAspect);

    /// <summary>A tall screen with a notch.</summary>
    public static bool IsIPhoneX() => GetDeviceScale() > 1.1f;

    /// <summary>A tablet.</summary>
    public static bool IsIPad() => Screen.DeviceModel.Contains("iPad", StringComparison.Ordinal);
}
