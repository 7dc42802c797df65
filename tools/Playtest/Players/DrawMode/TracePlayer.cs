using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Players.DrawMode;

/// <summary>
/// The drawing player: reads the stage's hint line and draws along it with the pointer at a hand's
/// speed, then lets go. Displaced, its stroke wanders from the line by up to 0.05 units; with the
/// hint bought, it taps the hint button and draws a short stroke across the shown line instead.
/// </summary>
public sealed class TracePlayer : IPlayer
{
    private const float Wander = 0.05f;
    private readonly RunSpec _spec;
    private readonly Random _random;
    private Queue<Vector2>? _path;
    private int _wait = 10;
    private bool _hintTapped;
    private bool _done;

    public TracePlayer(RunSpec spec)
    {
        _spec = spec;
        _random = new Random(spec.Seed * 7919 + spec.Stage);
    }

    public void Frame()
    {
        if (_done || !DrawView.Ready || --_wait > 0)
            return;
        if (_spec.Hint && !_hintTapped)
        {
            TapHintButton();
            return;
        }
        _path ??= Plan();
        if (_path.Count == 0)
        {
            Pointer.Release(_last);
            _done = true;
            return;
        }
        var next = _path.Dequeue();
        if (!_pressed)
        {
            Pointer.Press(next);
            _pressed = true;
        }
        else
        {
            Pointer.Move(next);
        }
        _last = next;
    }

    private bool _pressed;
    private Vector2 _last;

    private void TapHintButton()
    {
        var button = SceneObject.FindFirst<InGameButtonHint>();
        var at = button is null ? null : ButtonFinder.CentreOf(button.SceneObject);
        if (at is { } centre)
        {
            Pointer.Press(centre);
            Pointer.Release(centre);
        }
        _hintTapped = true;
        _wait = 10;
    }

    /// <summary>The finger's positions, one a frame, in design pixels.</summary>
    private Queue<Vector2> Plan()
    {
        var line = DrawView.HintLine(_spec.Stage);
        if (_spec.Hint)
            line = Across(line);
        else if (_spec.Displaced)
            line = Displace(line);
        var design = line.Select(DrawView.ToDesign).ToList();
        var frames = new Queue<Vector2>();
        if (design.Count == 0)
            return frames;
        frames.Enqueue(design[0]);
        var step = Hand.MaxSpeed / 60f * 0.8f;
        for (var i = 1; i < design.Count; i++)
        {
            var (a, b) = (design[i - 1], design[i]);
            var n = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / step));
            for (var k = 1; k <= n; k++)
                frames.Enqueue(Vector2.Lerp(a, b, k / (float)n));
        }
        // Hold still a moment at the end, as a hand does before it lifts.
        for (var k = 0; k < 3; k++)
            frames.Enqueue(design[^1]);
        return frames;
    }

    /// <summary>The line moved as a whole and bent a little at each point, never more than the wander.</summary>
    private List<Vector2> Displace(List<Vector2> line)
    {
        var shift = RandomIn(Wander * 0.6f);
        return line.Select(p => p + shift + RandomIn(Wander * 0.4f)).ToList();
    }

    /// <summary>A short stroke across the hint line's middle segment.</summary>
    private static List<Vector2> Across(List<Vector2> line)
    {
        if (line.Count < 2)
            return line;
        var i = (line.Count - 1) / 2;
        var (a, b) = (line[i], line[i + 1]);
        var mid = (a + b) / 2f;
        var d = Vector2.Normalize(b - a);
        var n = new Vector2(-d.Y, d.X) * 0.35f;
        return new List<Vector2> { mid + n, mid - n };
    }

    private Vector2 RandomIn(float radius)
    {
        var angle = _random.NextSingle() * MathF.Tau;
        var r = radius * MathF.Sqrt(_random.NextSingle());
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
    }
}
