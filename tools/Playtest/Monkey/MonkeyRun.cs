/*
 * Drives the game through a headless host with random input and reports the first fault it meets.
 * Play boots the game, runs an optional first look, then loops: on frames divisible by four Act
 * may make a gesture, the host advances one frame, and Check looks for a fault. Gestures advance
 * frames themselves, so the host's frame count is the clock, not the number of loops. An instance
 * serves one Play, as its counters and host are not reset. Boot sets static services that the
 * whole process shares.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.Services;
using Brothwick.Game.Services.OwnAds;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;
using Brothwick.Playtest.Players;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Monkey;

/// <summary>
/// One seed of random play from the first scene: taps (often on a button), drags, focus losses,
/// and ads that fail to load or to show. It stops at the first exception, a negative balance, or
/// a screen with no way on.
/// </summary>
public sealed class MonkeyRun(int seed, float gameSeconds, string? dataFolder = null)
{
    private const float StuckSeconds = 20f;

    /// <summary>
    /// The gestures and the ad failures all draw from this one generator, so an added, removed or
    /// reordered draw changes what every seed plays from there on.
    /// </summary>
    private readonly Random _random = new(seed * 7919 + 17);
    private readonly HeadlessHost _host = new();
    private int _taps;
    private int _drags;
    private int _focusLosses;
    private int _scenes;
    private float _stuckFor;
    private string _lastScene = "";

    /// <summary>Plays until the time is up or a fault; <paramref name="afterFrame"/> runs after every frame.</summary>
    public MonkeyResult Play(Action? afterFrame = null, Action? before = null)
    {
        Boot();
        if (Guard(before) is { } early)
            return Result(false, early);
        var frames = (int)(gameSeconds * 60f);
        while (_host.Frames < frames)
        {
            // That is up to 15 chances a second. A gesture that ends between multiples of four
            // puts the next chance off until the count reaches one.
            if (_host.Frames % 4 == 0)
                Act();
            _host.Frame();
            // The frames a gesture runs by itself get neither this callback nor a Check of their
            // own.
            afterFrame?.Invoke();
            var fault = Check();
            if (fault is not null)
                return Result(false, fault);
        }
        return Result(true, "");
    }

    private MonkeyResult Result(bool passed, string detail) =>
        new(seed, passed, _host.Frames / 60f, detail, _taps, _drags, _focusLosses, _scenes, string.Join(",", _modesPlayed));

    private void Boot()
    {
        if (dataFolder is null)
        {
            PreferenceStore.UseMemory();
        }
        else
        {
            PreferenceStore.Open(dataFolder);
            Device.PersistentDataPath = dataFolder;
        }
        HookErrors.WriteToConsole = false;
        // Check fails the run on any entry in this list, so it has to start empty.
        HookErrors.Clear();
        Device.Language = SystemLanguage.English;
        var ads = new OwnAdNetwork
        {
            FailLoad = () => _random.NextDouble() < 0.25,
            FailDisplay = () => _random.NextDouble() < 0.2,
        };
        ServiceHub.Ads = ads;
        NativeServiceSet.Register();
        GameRuntime.NewRun(HeadlessGame.Resources, seed);
        GameRuntime.Launch(GameRuntime.FirstScene);
    }

    private string? Check()
    {
        if (HookErrors.Errors.Count > 0)
            return Describe(HookErrors.Errors[0]);
        if (UserData.Coin < 0)
            return $"the balance went below zero ({UserData.Coin})";
        var scene = SceneDirector.ActiveSceneName;
        // The last scene starts as an empty name, so the first scene counts as a change too. A
        // scene loaded again under the same name does not.
        if (scene != _lastScene)
        {
            _lastScene = scene;
            _scenes++;
            NoteMode(scene);
        }
        // One check with a way on sets the time back to zero, so only an unbroken stretch is a
        // fault: 20 s at 1/60 s a check is about 1200 checks in a row.
        _stuckFor = HasWayOn() ? 0f : _stuckFor + 1f / 60f;
        return _stuckFor >= StuckSeconds ? $"no way on for {StuckSeconds:F0} s in \"{scene}\"" : null;
    }

    /// <summary>
    /// Sorted, so the report lists modes in the same order, such as "draw,hard", whichever was
    /// played first.
    /// </summary>
    private readonly SortedSet<string> _modesPlayed = new(StringComparer.Ordinal);

    private void NoteMode(string scene)
    {
        // Check calls this only when the scene's name changes, so the mode is read once, on entry.
        // Scenes other than these two add nothing.
        if (scene == "PMR_Game")
            _modesPlayed.Add("draw");
        else if (scene == "Game")
            _modesPlayed.Add(CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Hard ? "hard" : "normal");
    }

    /// <summary>Runs a first look before the play; what it throws is the run's fault.</summary>
    private static string? Guard(Action? look)
    {
        try
        {
            look?.Invoke();
            return null;
        }
        catch (Exception e)
        {
            return Describe(e);
        }
    }

    /// <summary>The exception's message and the game's own frames that led to it.</summary>
    private static string Describe(Exception e)
    {
        // Keeps the first line and at most four stack lines from the game, joined by bars so that
        // the report stays on one line.
        var lines = e.ToString().Split('\n');
        var game = lines.Where(l => l.Contains("Brothwick.Game.", StringComparison.Ordinal)).Take(4).Select(l => l.Trim());
        return string.Join(" | ", lines.Take(1).Concat(game));
    }

    /// <summary>A button to press, a stage in play, an ad running or a scene on its way.</summary>
    private static bool HasWayOn() =>
        ButtonFinder.OnScreen().Count > 0
        || GameManager.Instance is { IsPlayingGame: true }
        || SceneDirector.HasPendingLoads
        || ServiceHub.Ads is OwnAdNetwork { ShowingInterstitial: not null } or OwnAdNetwork { ShowingReel: not null };

    private void Act()
    {
        // The bounds are cumulative: 0.4% lose focus, 17.6% tap, 8% drag, and the remaining 74% do
        // nothing.
        var roll = _random.NextDouble();
        if (roll < 0.004)
            LoseFocus();
        else if (roll < 0.18)
            Tap();
        else if (roll < 0.26)
            Drag();
    }

    private void Tap()
    {
        _taps++;
        var buttons = ButtonFinder.OnScreen();
        // With buttons on the screen, 70% of taps hit one of them. The others, and every tap when
        // there is none, land anywhere, which also tries places no button covers.
        var at = buttons.Count > 0 && _random.NextDouble() < 0.7
            ? buttons[_random.Next(buttons.Count)]
            : new Vector2(_random.NextSingle() * Screen.DesignWidth, _random.NextSingle() * Screen.DesignHeightForWidth);
        HeadlessHost.Press(HeadlessHost.FromDesign(at));
        // The frame between press and release lets the game see the pointer held down.
        _host.Frame();
        HeadlessHost.Release(HeadlessHost.FromDesign(at));
    }

    private void Drag()
    {
        _drags++;
        var at = new Vector2(100f + _random.NextSingle() * 550f, 150f + _random.NextSingle() * 700f);
        // The step for each frame is at most 40 across and 12 up or down (0.3 of 40), so drags run
        // mostly sideways.
        var dir = new Vector2(_random.NextSingle() * 2f - 1f, (_random.NextSingle() * 2f - 1f) * 0.3f) * 40f;
        HeadlessHost.Press(HeadlessHost.FromDesign(at));
        var steps = 5 + _random.Next(25);
        for (var i = 0; i < steps; i++)
        {
            _host.Frame();
            // Keeps the pointer 5 inside the edges. A drag that reaches a side stays there for its
            // remaining steps, of which there are 5 to 29.
            at = Vector2.Clamp(at + dir, new Vector2(5f, 5f), new Vector2(745f, Screen.DesignHeightForWidth - 5f));
            HeadlessHost.Move(HeadlessHost.FromDesign(at));
        }
        HeadlessHost.Release(HeadlessHost.FromDesign(at));
    }

    private void LoseFocus()
    {
        _focusLosses++;
        Engine.Focus(false);
        Engine.Pause(true);
        // The game runs 5 to 64 frames while paused and out of focus; the two are then undone in
        // reverse order.
        _host.Run(5 + _random.Next(60));
        Engine.Pause(false);
        Engine.Focus(true);
    }
}
