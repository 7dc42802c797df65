namespace Brothwick.Playtest.Sheets;

/// <summary>
/// One picture of the screens' sheet: a scene opened on a prepared profile, and what to do once
/// it has settled (open a popup, turn a page) before the picture is taken, some seconds of the
/// game's own time after it opened.
/// </summary>
internal sealed record ScreenShot(string Name, string Scene, Action? Prepare = null, Action? Settle = null, float Seconds = 0.8f);
