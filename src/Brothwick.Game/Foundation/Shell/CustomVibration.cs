using Brothwick.Platform.Services;

namespace Brothwick.Game.Foundation.Shell;

/// <summary>The vibration gate: a handheld vibration only while the player allows it.</summary>
public static class CustomVibration
{
    public enum EVibrationType
    {
        VibrateSuperLight_Peek,
        VibrateLight_Pop,
        VibrateLightLong_Cancelled,
        Success,
        Failed,
        Warning,
        Selection,
    }

    public static void Vibrate()
    {
        if (UserData.IsVibrate)
            Device.Vibrate();
    }

    /// <summary>The haptic hook at the end of a stage; it has no effect.</summary>
    public static void Do(EVibrationType type, Action? fallback = null) { }
}
