using System.Numerics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Input;

namespace Brothwick.Desktop.Input;

/// <summary>
/// Turns the window's raw events into the game's input queue: the left mouse button is the
/// finger (pointer 0), positions go through the letterbox to game-screen pixels. A press on the
/// bars outside the game screen is ignored; a drag that leaves the game screen goes on.
/// </summary>
internal sealed class DesktopInput : IDisposable
{
    private const int LeftButton = 1;
    private const int Finger = 0;

    private readonly SdlEventWatch _watch = new();
    private readonly HashSet<Key> _keysDown = new();
    private bool _down;
    private Vector2 _last;

    public void Pump(in Letterbox box, float pointsToPixels)
    {
        foreach (var e in _watch.Take())
        {
            var game = box.ToGame(e.X * pointsToPixels, e.Y * pointsToPixels);
            switch (e.Kind)
            {
                case RawEventKind.ButtonDown when e.Button == LeftButton && !_down && box.Holds(game):
                    _down = true;
                    _last = game;
                    InputQueue.Enqueue(InputEvent.Press(Finger, game));
                    break;
                case RawEventKind.ButtonUp when e.Button == LeftButton && _down:
                    _down = false;
                    _last = game;
                    InputQueue.Enqueue(InputEvent.Release(Finger, game));
                    break;
                case RawEventKind.Motion when _down || box.Holds(game):
                    _last = game;
                    InputQueue.Enqueue(InputEvent.Move(Finger, game));
                    break;
                case RawEventKind.Wheel:
                    InputQueue.Enqueue(InputEvent.Wheel(e.Wheel, _last));
                    break;
                case RawEventKind.KeyDown when !e.Repeat:
                case RawEventKind.KeyUp:
                    KeyChanged(KeyMap.From(e.KeyCode), e.Kind == RawEventKind.KeyDown);
                    break;
            }
        }
    }

    private void KeyChanged(Key key, bool down)
    {
        if (key == Key.None)
            return;
        if (down)
            _keysDown.Add(key);
        else
            _keysDown.Remove(key);
        InputQueue.Enqueue(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    /// <summary>Lets go of a held finger and held keys (the window lost focus and will not see them released).</summary>
    public void ReleaseAll()
    {
        foreach (var key in _keysDown)
            InputQueue.Enqueue(InputEvent.KeyUp(key));
        _keysDown.Clear();
        if (!_down)
            return;
        _down = false;
        InputQueue.Enqueue(InputEvent.Release(Finger, _last));
    }

    public void Dispose() => _watch.Dispose();
}
