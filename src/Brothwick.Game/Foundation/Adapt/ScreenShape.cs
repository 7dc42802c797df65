using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Adapt;

/// <summary>The two tests the adapters share: a tall screen and a very tall screen.</summary>
public static class ScreenShape
{
    /// <summary>Height at least twice the width.</summary>
    public static bool IsVeryTall => Brothwick.Platform.Graphics.Screen.Height / (float)Brothwick.Platform.Graphics.Screen.Width >= 2f;

    public static bool IsTall => CommonDefine.IsIPhoneX();

    public static float DeviceScale => CommonDefine.GetDeviceScale();

    public static bool IsTablet => Brothwick.Platform.Graphics.Screen.DeviceModel.Contains("iPad");
}
