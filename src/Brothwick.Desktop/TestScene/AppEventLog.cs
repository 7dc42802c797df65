using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Desktop.TestScene;

/// <summary>Writes the app's pause, focus and quit calls to the console, so that a check of the window can see them.</summary>
internal sealed class AppEventLog : Component
{
    protected override void OnAppPause(bool paused) => Console.WriteLine($"frame {Clock.FrameCount}: pause {paused}");

    protected override void OnAppFocus(bool focused) => Console.WriteLine($"frame {Clock.FrameCount}: focus {focused}");

    protected override void OnAppQuit() => Console.WriteLine($"frame {Clock.FrameCount}: quit");
}
