/*
 * Works through a queue of shot and language pairs, one at a time, on the host's frame event.
 * Start builds the queue and opens the first entry; Next sets up a profile and loads the scene;
 * Step counts frames, runs the shot's Settle and asks for a capture. The capture's callback stores
 * the picture and calls Next, which hands the list to done and exits the host once the queue is
 * used up.
 */
using Brothwick.Desktop.Hosting;
using Brothwick.Desktop.Services;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Timing;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Sheets;

/// <summary>
/// Opens each screen in the real window, once a language, on a fresh run with its own profile,
/// lets it settle, and keeps a picture of it.
/// </summary>
internal sealed class ScreenSheetStartup(IReadOnlyList<SystemLanguage> languages, Action<List<(ScreenShot shot, SystemLanguage language, RasterImage image)>> done) : IGameStartup
{
    private static readonly string DataFolder = Path.Combine(Path.GetTempPath(), "brothwick-screens");
    private readonly List<(ScreenShot, SystemLanguage, RasterImage)> _pictures = new();
    private readonly List<(ScreenShot shot, SystemLanguage language)> _queue = new();
    private DesktopHost? _host;
    private int _index = -1;
    private int _frames;
    private float _openedAt;
    private bool _settled;
    private bool _waiting;

    public void Start(DesktopHost host)
    {
        _host = host;
        host.RunUnthrottled(true);
        GameRuntime.NewRun(HeadlessGame.Resources, 1);
        var shots = ScreenShots.All();
        // Others leaves out the scenes that All has noted as drawn, so All has to be called first.
        shots.AddRange(ScreenShots.Others(GameRuntime.Scenes?.SceneNames ?? (IReadOnlyList<string>)Array.Empty<string>()));
        foreach (var shot in shots.Where(s => ScreenShots.Only is null || s.Name.Contains(ScreenShots.Only, StringComparison.OrdinalIgnoreCase)))
            foreach (var language in languages)
                _queue.Add((shot, language));
        host.FrameTimed += _ => Step();
        Next();
    }

    private void Next()
    {
        _index++;
        if (_index >= _queue.Count)
        {
            done(_pictures);
            _host!.Exit();
            return;
        }
        var (shot, language) = _queue[_index];
        PreferenceStore.UseMemory();
        HookErrors.WriteToConsole = true;
        Device.Language = language;
        GameRuntime.NewRun(HeadlessGame.Resources, 1);
        // The desktop's own services, so that videos are ready and offers show as a player sees them.
        Directory.CreateDirectory(DataFolder);
        DesktopServices.Install(DataFolder);
        // The start-up object first, as the program starts it; then the profile this picture needs.
        MainManager.CreateSelf();
        // Prepare runs before the load so that the scene opens on the finished profile.
        shot.Prepare?.Invoke();
        SceneDirector.Load(shot.Scene);
        _frames = 0;
        _openedAt = Clock.UnscaledTime;
        _settled = false;
    }

    private void Step()
    {
        // A capture in flight holds everything still, and frames that arrive after the last entry
        // are ignored.
        if (_waiting || _index >= _queue.Count)
            return;
        _frames++;
        var shot = _queue[_index].shot;
        // Settle runs once, on the third frame, and the wait in Seconds counts from the load, not
        // from here.
        if (!_settled && _frames >= 3)
        {
            _settled = true;
            Try(shot.Settle);
        }
        if (_frames < 3 || Clock.UnscaledTime - _openedAt < shot.Seconds)
            return;
        _waiting = true;
        ScreenCapture.Request(image =>
        {
            _waiting = false;
            // A failed capture loses only its own picture. The entry is read before Next moves the
            // index on.
            if (image is not null)
                _pictures.Add((shot, _queue[_index].language, image));
            Next();
        });
    }

    private static void Try(Action? action)
    {
        // An InvalidOperationException, such as Consent throws, is reported and the picture is
        // still taken.
        try
        {
            action?.Invoke();
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"sheet: {e.Message}");
        }
    }
}
