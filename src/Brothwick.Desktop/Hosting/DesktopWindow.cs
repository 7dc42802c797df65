using System.Diagnostics;
using Brothwick.Desktop.Input;
using Brothwick.Desktop.Options;
using Brothwick.Desktop.Rendering;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Timing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Brothwick.Desktop.Hosting;

/// <summary>
/// The program's window: a resizable portrait window with the game screen letterboxed inside,
/// sixty engine frames a second, the draw list drawn by the graphics card, input taken from SDL's
/// own events, and focus, pause and quit passed on to the engine.
/// </summary>
internal sealed class DesktopWindow : Microsoft.Xna.Framework.Game
{
    /// <summary>Most of the monitor's height a new window takes.</summary>
    private const float MonitorHeightShare = 0.85f;

    private const float MonitorWidthShare = 0.9f;

    private readonly GraphicsDeviceManager _graphics;
    private readonly DesktopOptions _options;
    private readonly IGameStartup _startup;
    private readonly DrawList _drawList = new();
    private readonly Action _buildDrawList;
    private DesktopHost? _host;
    private GpuRenderer? _renderer;
    private DesktopInput? _input;
    private bool _resizing;
    private bool _unfocused;
    private double _updateMs;
    private double _drawMs;

    public DesktopWindow(DesktopOptions options, IGameStartup startup)
    {
        _options = options;
        _startup = startup;
        _buildDrawList = () => DrawPasses.Build(_drawList);
        _graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = true,
        };
        (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = FirstWindowSize(options.Width, options.Height);
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
        // The game pauses itself when told; the loop must not slow down behind its back.
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Brothwick";
        Window.ClientSizeChanged += OnClientSizeChanged;
    }

    /// <summary>The game screen's shape at the given size, made smaller where the monitor is shorter.</summary>
    private static (int width, int height) FirstWindowSize(int width, int height)
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var fit = MathF.Min(mode.Height * MonitorHeightShare / height, mode.Width * MonitorWidthShare / width);
        var scale = MathF.Min(1f, fit);
        return (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
    }

    protected override void Initialize()
    {
        base.Initialize();
        _renderer = new GpuRenderer(GraphicsDevice);
        _input = new DesktopInput();
        var sound = SoundCheck.HasSound();
        Screen.Width = _options.Width;
        Screen.Height = _options.Height;
        WallClock.UseSystemTime();
        StandardSystems.Install();
        ScreenCapture.HostCanCapture = true;
        _host = new DesktopHost(_options, sound, Exit, Unthrottle, WindowPointOf);
        _startup.Start(_host);
    }

    private void Unthrottle(bool unthrottled)
    {
        IsFixedTimeStep = !unthrottled;
        _graphics.SynchronizeWithVerticalRetrace = !unthrottled;
        _graphics.ApplyChanges();
    }

    protected override void Update(GameTime gameTime)
    {
        var start = Stopwatch.GetTimestamp();
        _input!.Pump(CurrentLetterbox(), PointsToPixels());
        Engine.Frame(1f / 60f, _buildDrawList);
        if (!Engine.IsRunning)
            Exit();
        base.Update(gameTime);
        _updateMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    protected override void Draw(GameTime gameTime)
    {
        var start = Stopwatch.GetTimestamp();
        var pp = GraphicsDevice.PresentationParameters;
        // A capture draws into its own target first: switching back afterwards may discard the back buffer.
        if (ScreenCapture.HasRequests)
            ScreenCapture.Fulfil(_renderer!.Capture(_drawList));
        var box = CurrentLetterbox();
        _renderer!.DrawToWindow(_drawList, pp.BackBufferWidth, pp.BackBufferHeight, new Rectangle(box.X, box.Y, box.Width, box.Height));
        _renderer.EndFrame();
        base.Draw(gameTime);
        _drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    protected override void EndDraw()
    {
        var start = Stopwatch.GetTimestamp();
        base.EndDraw();
        _host?.Report(new FrameTiming(_updateMs, _drawMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        SetFocus(true);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        SetFocus(false);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (Engine.IsRunning)
            Engine.Quit();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _input?.Dispose();
            _renderer?.Dispose();
        }
        base.Dispose(disposing);
    }

    private void SetFocus(bool focused)
    {
        if (_unfocused != focused)
            return;
        _unfocused = !focused;
        if (!focused)
            _input?.ReleaseAll();
        if (!Engine.IsRunning)
            return;
        Engine.Focus(focused);
        Engine.Pause(!focused);
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        var bounds = Window.ClientBounds;
        if (_resizing || bounds.Width <= 0 || bounds.Height <= 0)
            return;
        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight)
            return;
        _resizing = true;
        _graphics.PreferredBackBufferWidth = bounds.Width;
        _graphics.PreferredBackBufferHeight = bounds.Height;
        _graphics.ApplyChanges();
        _resizing = false;
    }

    private Letterbox CurrentLetterbox()
    {
        var pp = GraphicsDevice.PresentationParameters;
        return Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight, Screen.Width, Screen.Height);
    }

    /// <summary>A game-screen point (pixels, y up) as a point of the window's client area (window points, y down).</summary>
    private System.Numerics.Vector2 WindowPointOf(System.Numerics.Vector2 game) => CurrentLetterbox().ToWindow(game) / PointsToPixels();

    /// <summary>Back-buffer pixels per window point (more than 1 on screens that scale windows up).</summary>
    private float PointsToPixels()
    {
        var width = Window.ClientBounds.Width;
        return width > 0 ? GraphicsDevice.PresentationParameters.BackBufferWidth / (float)width : 1f;
    }
}
