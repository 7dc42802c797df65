namespace Brothwick.Platform.Services;

/// <summary>What the game may ask of the device it runs on. The host fills it in at start.</summary>
public static class Device
{
    public static SystemLanguage Language { get; set; } = SystemLanguage.English;

    /// <summary>The model text ("Desktop" here; a tablet's would contain "iPad").</summary>
    public static string Model
    {
        get => Graphics.Screen.DeviceModel;
        set => Graphics.Screen.DeviceModel = value;
    }

    public static bool IsAndroid { get; set; }

    /// <summary>The folder the game may write its files in.</summary>
    public static string PersistentDataPath { get; set; } = Path.Combine(Path.GetTempPath(), "brothwick-data");

    /// <summary>The folder of files shipped beside the game (videos and the like).</summary>
    public static string StreamingAssetsPath { get; set; } = "";

    /// <summary>Whether the tester controls are shown.</summary>
    public static bool IsTester { get; set; }

    /// <summary>Called for a short handheld vibration; hosts without one leave it empty.</summary>
    public static Action Vibrate { get; set; } = () => { };

    /// <summary>Opens an address in the system's browser; the host checks the scheme.</summary>
    public static Action<string> OpenUrl { get; set; } = _ => { };
}
