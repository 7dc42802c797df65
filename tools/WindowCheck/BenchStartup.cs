/*
 * Measures frame times for a scene of moving sprites and prints mean, median and 95th percentile
 * for each stage. Start brings up the engine, loads BenchScene and then listens to the host's
 * FrameTimed event. OnFrame drops the warm-up frames, gathers the rest, and once enough are in,
 * prints the report and asks the host to exit. Drift keeps the sprites moving meanwhile.
 */
using System.Diagnostics;
using System.Numerics;
using Brothwick.Desktop.Hosting;
using Brothwick.Desktop.TestScene;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.WindowCheck;

/// <summary>Fills the screen with drifting, turning sprites over the backdrop and reports how long frames take.</summary>
internal sealed class BenchStartup(int sprites, int pictures, int warmUpFrames, int measuredFrames) : IGameStartup
{
    private readonly List<FrameTiming> _timings = new();
    /// <summary>
    /// Runs from the construction of this object, so the first-frame figure leaves out whatever the
    /// process did earlier.
    /// </summary>
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();
    private int _frames;

    public void Start(DesktopHost host)
    {
        TestSceneStartup.UseResources();
        Engine.Start(new BenchScene(sprites, pictures), seed: 1);
        // The scene can be loaded by name only after Engine.Start has been given its source.
        SceneDirector.LoadNow(BenchScene.Name, additive: false);
        // Hooked up last, so no timing arrives before the scene is loaded.
        host.FrameTimed += t => OnFrame(host, t);
    }

    private void OnFrame(DesktopHost host, FrameTiming timing)
    {
        // The count goes up before it is compared, so the first frame is number 1. With 120
        // warm-up and 600 measured frames, frames 121 to 720 are kept.
        if (++_frames == 1)
            Console.WriteLine($"first frame presented {_sinceStart.Elapsed.TotalSeconds:F2} s after start-up began");
        if (_frames <= warmUpFrames)
            return;
        _timings.Add(timing);
        if (_timings.Count < measuredFrames)
            return;
        Report();
        host.Exit();
    }

    private void Report()
    {
        Console.WriteLine($"{sprites} sprites of {pictures} picture(s), {_timings.Count} frames, game screen {Screen.Width}x{Screen.Height}");
        Line("engine frame", t => t.UpdateMs);
        Line("drawing", t => t.DrawMs);
        Line("present", t => t.PresentMs);
        Line("total", t => t.TotalMs);
        using var self = Process.GetCurrentProcess();
        Console.WriteLine($"working set {self.WorkingSet64 / (1024 * 1024)} MB");
    }

    private void Line(string what, Func<FrameTiming, double> pick)
    {
        // Sorting lets the percentiles be read by index: of 600 values the median is at 300, the
        // upper of the two middle ones, and the 95th percentile at 570. At least one value is
        // needed.
        var values = _timings.Select(pick).Order().ToArray();
        Console.WriteLine($"  {what,-13} mean {values.Average():F2} ms, median {values[values.Length / 2]:F2} ms, 95th {values[(int)(values.Length * 0.95)]:F2} ms");
    }

    /// <summary>
    /// Builds its one scene in code: a camera, the backdrop and count sprites that share up to
    /// kinds pictures.
    /// </summary>
    private sealed class BenchScene(int count, int kinds) : ISceneSource
    {
        public const string Name = "Bench";

        public IReadOnlyList<string> SceneNames { get; } = new[] { Name };

        public IReadOnlyList<SceneObject> Build(string name)
        {
            var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<Camera>();
            var roots = new List<SceneObject> { camera };
            // A backdrop that does not load is left out and the scene is built without it.
            if (Assets.Load<Sprite>("Sprites/Backdrop/night_1") is { } backdrop)
                roots.Add(Sprite("Backdrop", backdrop, Vector2.Zero, "Background"));
            // The full name is needed because the method Sprite below hides the type in this
            // expression. Multiplying by Detail raises the pixels per unit, so the pictures take
            // up less of the world by that factor.
            var ppu = Brothwick.Platform.Graphics.Sprite.DesignPixelsPerUnit * Pictures.Detail;
            // Take keeps the first kinds pictures: 1 gives only the ball, and more than 3 still
            // gives three. It must be at least 1, or the remainder below divides by zero.
            var pictures = new[] { Pictures.Ball(), Pictures.Star(), Pictures.Box() }
                .Take(kinds)
                .Select((p, i) => new Sprite("bench " + i, p, new Vector2(0.5f, 0.5f), ppu))
                .ToArray();
            for (var i = 0; i < count; i++)
            {
                // The starting area lies inside the limits at which Drift turns sprites back, 3.2
                // and 5.8.
                var at = new Vector2(GameRandom.Range(-3f, 3f), GameRandom.Range(-5.5f, 5.5f));
                // Pictures are dealt in turn, so with three of them sprites 0, 3 and 6 are balls
                // and neighbours in the list differ.
                var obj = Sprite("Sprite " + i, pictures[i % pictures.Length], at, "Default");
                obj.Transform.LocalScale = new Vector3(0.5f);
                obj.AddComponent<Drift>();
                roots.Add(obj);
            }
            return roots;
        }

        private static SceneObject Sprite(string name, Sprite sprite, Vector2 at, string layer)
        {
            var obj = new SceneObject(name);
            obj.Transform.Position = new Vector3(at, 0f);
            var r = obj.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            r.SortingLayer = layer;
            return obj;
        }
    }

    /// <summary>Wanders and turns, so that every frame moves every sprite.</summary>
    private sealed class Drift : Component
    {
        private Vector2 _velocity;
        private float _spin;

        protected override void OnStart()
        {
            // Speeds are per second, since OnFrame multiplies them by the frame's duration.
            _velocity = new Vector2(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f));
            _spin = GameRandom.Range(-90f, 90f);
        }

        protected override void OnFrame()
        {
            var p = Transform.Position + new Vector3(_velocity * Clock.DeltaTime, 0f);
            // Only the velocity is turned, not the position: a sprite reaching 3.21 is still
            // placed there and heads back from the next frame. Each axis is checked by itself, so
            // a corner turns both.
            if (MathF.Abs(p.X) > 3.2f)
                _velocity.X = -_velocity.X;
            if (MathF.Abs(p.Y) > 5.8f)
                _velocity.Y = -_velocity.Y;
            Transform.Position = p;
            Transform.Rotate(_spin * Clock.DeltaTime);
        }
    }
}
