namespace Brothwick.Platform.Graphics;

/// <summary>
/// The game's screen: its size in pixels (the shape of the phone it stands for), whatever the
/// window's size. The design screen is 750 × 1334.
/// </summary>
public static class Screen
{
    public const int DesignWidth = 750;
    public const int DesignHeight = 1334;

    public static int Width { get; set; } = DesignWidth;

    public static int Height { get; set; } = DesignHeight;

    /// <summary>The device model text the game may test ("Desktop" here).</summary>
    public static string DeviceModel { get; set; } = "Desktop";

    /// <summary>Design pixels per screen pixel across the width.</summary>
    public static float DesignScale => DesignWidth / (float)Width;

    /// <summary>The screen's height in design pixels: 1334 at the design shape, more on taller screens.</summary>
    public static float DesignHeightForWidth => Height * DesignScale;
}
