namespace Brothwick.Desktop.Options;

/// <summary>What the program was started with.</summary>
/// <param name="DataDir">Where the player's files are kept.</param>
/// <param name="Width">The game screen's width in pixels (also the window's first width).</param>
/// <param name="Height">The game screen's height in pixels.</param>
/// <param name="Language">"en", "ja", "zh" or "ko".</param>
/// <param name="Tester">Whether the tester's extras are on.</param>
public sealed record DesktopOptions(string DataDir, int Width, int Height, string Language, bool Tester);
