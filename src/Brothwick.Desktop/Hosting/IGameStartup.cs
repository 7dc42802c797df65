namespace Brothwick.Desktop.Hosting;

/// <summary>
/// The game's start-up as the desktop program runs it: called once, when the window, drawing,
/// input and the engine's systems are ready and before the first frame. It starts the engine
/// (<c>Engine.Start</c>) and loads the first scene.
/// </summary>
public interface IGameStartup
{
    void Start(DesktopHost host);
}
