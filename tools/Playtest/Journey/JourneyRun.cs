using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.Services;
using Brothwick.Game.Services.OwnAds;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;
using Brothwick.Playtest.Players;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Journey;

/// <summary>
/// The game's screens driven through the pointer alone, as one run of the game over a data folder:
/// it waits for buttons to come on screen, taps them, and plays stages with the general player.
/// </summary>
public sealed class JourneyRun
{
    private readonly IJourneyFrames _host;
    private readonly Finger _finger;
    private readonly Action<string> _log;
    private bool? _ended;

    /// <summary>Takes over a game that has started: in the real window, its own start-up has run.</summary>
    public JourneyRun(IJourneyFrames frames, Action<string> log)
    {
        _host = frames;
        _finger = new Finger(frames);
        _log = log;
        GameManager.OnGameEnd += clear => _ended = clear;
        Game.DrawMode.Flow.PMRGameManager.OnGameEnd += clear => _ended = clear;
    }

    /// <summary>Starts the game without a window over the data folder, as the program would.</summary>
    public static JourneyRun Headless(string dataFolder, int seed, Action<string> log)
    {
        var frames = new HeadlessFrames();
        HookErrors.WriteToConsole = false;
        HookErrors.Clear();
        Device.Language = SystemLanguage.English;
        PreferenceStore.Open(dataFolder);
        ServiceHub.Ads = new OwnAdNetwork();
        NativeServiceSet.Register();
        GameRuntime.NewRun(HeadlessGame.Resources, seed);
        var run = new JourneyRun(frames, log);
        GameRuntime.Launch(GameRuntime.FirstScene);
        return run;
    }

    public static int Coins => UserData.Coin;

    public static int Stage => CacheData.Entity.StageNo;

    public static int CylinderSkin => UserData.SkinCylinder;

    public static int NoodleSkin => UserData.SkinUdon;

    public static string Scene => SceneDirector.ActiveSceneName;

    /// <summary>Runs frames until the condition holds; fails with what the screen shows after the time.</summary>
    public void WaitFor(Func<bool> condition, float seconds, string what)
    {
        for (var i = 0; i < seconds * 60f; i++)
        {
            Check();
            if (condition())
                return;
            _host.Frame();
        }
        throw new JourneyFailed($"{what}: not seen within {seconds:F0} s. {Describe()}");
    }

    /// <summary>Runs frames until the condition holds or the time is up; says which.</summary>
    public bool TryWaitFor(Func<bool> condition, float seconds)
    {
        for (var i = 0; i < seconds * 60f; i++)
        {
            Check();
            if (condition())
                return true;
            _host.Frame();
        }
        return false;
    }

    public void Wait(float seconds)
    {
        for (var i = 0; i < seconds * 60f; i++)
        {
            Check();
            _host.Frame();
        }
    }

    /// <summary>Taps the button bound to the call (or named so) once it is on screen.</summary>
    public void Press(string name, float seconds = 10f) => TapWhenShown(() => Find(name), $"the button {name}", name, seconds);

    /// <summary>Taps the button that reads the text, as a player picks a stage by its number.</summary>
    public void PressReading(string text, float seconds = 10f) =>
        TapWhenShown(() => FindReading(text), $"a button reading \"{text}\"", $"\"{text}\"", seconds);

    private void TapWhenShown(Func<Vector2?> find, string what, string said, float seconds)
    {
        Vector2? at = null;
        WaitFor(() => (at = find()) is not null, seconds, what);
        _log($"{Scene}: {said}");
        _finger.Tap(at!.Value);
        _host.Frame();
    }

    /// <summary>Taps the button on the object of that name once it is on screen, as a player picks one of a row of alike buttons.</summary>
    public void PressObject(string objectName, float seconds = 10f) =>
        TapWhenShown(() => ButtonFinder.Visible().Where(b => b.button.SceneObject.Name == objectName).Select(b => (Vector2?)b.at).FirstOrDefault(), $"the button {objectName}", objectName, seconds);

    /// <summary>A tap anywhere, at a design point.</summary>
    public void TapAt(Vector2 at)
    {
        _finger.Tap(at);
        _host.Frame();
    }

    /// <summary>Whether a label on screen reads the text.</summary>
    public static bool Reads(string text) =>
        SceneObject.FindAll<UiLabel>().Any(l => l.IsActiveAndEnabled && l.Text.Trim() == text);

    /// <summary>Whether an object of that name is showing, in any loaded scene.</summary>
    public static bool IsShown(string name) => SceneDirector.EveryObject().Any(o => o.Name == name && o.ActiveInHierarchy);

    public bool IsOnScreen(string name) => Find(name) is not null;

    private static Vector2? Find(string name)
    {
        foreach (var (button, at) in ButtonFinder.Visible())
            if (ButtonFinder.NameOf(button).Contains(name, StringComparison.Ordinal))
                return at;
        return null;
    }

    private static Vector2? FindReading(string text)
    {
        foreach (var (button, at) in ButtonFinder.Visible())
            if (button.GetComponentsInChildren<UiLabel>().Any(l => l.IsActiveAndEnabled && l.Text.Trim() == text))
                return at;
        return null;
    }

    /// <summary>Plays the stage that is starting to its end; true when it was cleared.</summary>
    public bool Play(bool tryToCatch, float seconds = 90f) => Play(tryToCatch ? new CatchPlayer(null) : new IdlePlayer(), () => WorldView.IsPlaying, seconds);

    /// <summary>Lets the player play the stage that is starting, once <paramref name="started"/> holds, to its end.</summary>
    public bool Play(IPlayer player, Func<bool> started, float seconds = 90f) =>
        TryPlay(player, started, seconds) ?? throw new JourneyFailed($"stage {CacheData.Entity.StageNo} did not end within {seconds:F0} s");

    /// <summary>As <see cref="Play(IPlayer, Func{bool}, float)"/>, but null when the stage has not ended in the time.</summary>
    public bool? TryPlay(IPlayer player, Func<bool> started, float seconds)
    {
        _ended = null;
        WaitFor(started, 15f, "a stage in play");
        var stage = CacheData.Entity.StageNo;
        for (var i = 0; i < seconds * 60f && _ended is null; i++)
        {
            Check();
            player.Frame();
            _host.Frame();
        }
        // The player lifts its finger once the stage is over.
        player.Frame();
        _host.Frame();
        if (_ended is { } ended)
            _log($"stage {stage}: {(ended ? "cleared" : "lost")}");
        return _ended;
    }

    public void Quit() => _host.Quit();

    private static void Check()
    {
        if (HookErrors.Count > 0)
            throw new JourneyFailed($"the game failed: {HookErrors.Errors[0]}");
        if (UserData.Coin < 0)
            throw new JourneyFailed($"the balance went below zero ({UserData.Coin})");
    }

    public static string Describe() =>
        $"Scenes: {string.Join(", ", SceneDirector.LoadedScenes.Select(s => s.Name))}. Buttons: {string.Join(", ", ButtonFinder.Visible().Select(b => Named(b.button)).Distinct())}.";

    private static string Named(UiButton button)
    {
        var label = button.GetComponentsInChildren<UiLabel>().FirstOrDefault(l => l.IsActiveAndEnabled && l.Text.Length > 0);
        return label is null ? ButtonFinder.NameOf(button) : $"{ButtonFinder.NameOf(button)} \"{label.Text.Replace('\n', ' ')}\"";
    }
}
