namespace Brothwick.Platform.Input;

/// <summary>
/// Where a host puts the player's input as it arrives, in order; the input system takes all of it
/// at the start of the next frame's input phase. Safe to fill from another thread.
/// </summary>
public static class InputQueue
{
    private static readonly object _gate = new();
    private static List<InputEvent> _waiting = new();
    private static List<InputEvent> _spare = new();

    public static int Count
    {
        get
        {
            lock (_gate)
                return _waiting.Count;
        }
    }

    public static void Enqueue(InputEvent e)
    {
        lock (_gate)
            _waiting.Add(e);
    }

    public static void Clear()
    {
        lock (_gate)
            _waiting.Clear();
    }

    /// <summary>Hands over everything waiting; the returned list is valid until the next call.</summary>
    internal static List<InputEvent> TakeAll()
    {
        lock (_gate)
        {
            (_waiting, _spare) = (_spare, _waiting);
            _waiting.Clear();
            return _spare;
        }
    }
}
