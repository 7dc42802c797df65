using System.Runtime.InteropServices;

namespace Brothwick.Desktop.Input;

/// <summary>
/// Sees every mouse and key event as SDL queues it, so that a press and a release between two
/// frames are both kept (polling the mouse once a frame would miss such a click). The events
/// wait here until the next frame takes them.
/// </summary>
internal sealed class SdlEventWatch : IDisposable
{
    private const int KeyDownType = 0x300;
    private const int KeyUpType = 0x301;
    private const int MouseMotionType = 0x400;
    private const int MouseButtonDownType = 0x401;
    private const int MouseButtonUpType = 0x402;
    private const int MouseWheelType = 0x403;

    private readonly object _gate = new();
    private readonly List<RawEvent> _events = new();
    private readonly List<RawEvent> _taken = new();

    // Held for as long as the watch is installed: SDL keeps only a raw pointer to it.
    private readonly SdlLibrary.EventFilter _filter;
    private bool _installed;

    public SdlEventWatch()
    {
        _filter = OnEvent;
        SdlLibrary.AddEventWatch(_filter);
        _installed = true;
    }

    /// <summary>Everything seen since the last call, in order; the list is reused.</summary>
    public List<RawEvent> Take()
    {
        _taken.Clear();
        lock (_gate)
        {
            _taken.AddRange(_events);
            _events.Clear();
        }
        return _taken;
    }

    public void Dispose()
    {
        if (!_installed)
            return;
        _installed = false;
        SdlLibrary.DeleteEventWatch(_filter);
    }

    private int OnEvent(IntPtr userData, IntPtr e)
    {
        try
        {
            if (Read(e) is { } raw)
                lock (_gate)
                    _events.Add(raw);
        }
        catch (Exception ex)
        {
            // Nothing may escape into native code.
            Console.Error.WriteLine($"input event lost: {ex.Message}");
        }
        return 1;
    }

    // Field offsets of SDL2's event structures (SDL_MouseButtonEvent, SDL_MouseMotionEvent,
    // SDL_MouseWheelEvent, SDL_KeyboardEvent), which are stable across SDL2 releases.
    private static RawEvent? Read(IntPtr e)
    {
        var type = Marshal.ReadInt32(e, 0);
        switch (type)
        {
            case MouseButtonDownType or MouseButtonUpType:
                return new RawEvent(
                    type == MouseButtonDownType ? RawEventKind.ButtonDown : RawEventKind.ButtonUp,
                    Marshal.ReadInt32(e, 20),
                    Marshal.ReadInt32(e, 24),
                    Marshal.ReadByte(e, 16),
                    0f,
                    0,
                    false
                );
            case MouseMotionType:
                return new RawEvent(RawEventKind.Motion, Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24), 0, 0f, 0, false);
            case MouseWheelType:
                {
                    var y = Marshal.ReadInt32(e, 20);
                    var flipped = Marshal.ReadInt32(e, 24) == 1;
                    return new RawEvent(RawEventKind.Wheel, 0, 0, 0, flipped ? -y : y, 0, false);
                }
            case KeyDownType or KeyUpType:
                return new RawEvent(
                    type == KeyDownType ? RawEventKind.KeyDown : RawEventKind.KeyUp,
                    0,
                    0,
                    0,
                    0f,
                    Marshal.ReadInt32(e, 20),
                    Marshal.ReadByte(e, 13) != 0
                );
            default:
                return null;
        }
    }
}
