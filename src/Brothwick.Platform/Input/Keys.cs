namespace Brothwick.Platform.Input;

/// <summary>The keys as the frame sees them. A key pressed and released in one frame went down and up.</summary>
public static class Keys
{
    private static readonly int Count = Enum.GetValues<Key>().Length;
    private static readonly bool[] _down = new bool[Count];
    private static readonly bool[] _wentDown = new bool[Count];
    private static readonly bool[] _wentUp = new bool[Count];

    public static bool IsDown(Key key) => Valid(key) && _down[(int)key];

    public static bool WentDown(Key key) => Valid(key) && _wentDown[(int)key];

    public static bool WentUp(Key key) => Valid(key) && _wentUp[(int)key];

    internal static void BeginFrame()
    {
        Array.Clear(_wentDown);
        Array.Clear(_wentUp);
    }

    internal static void Apply(in InputEvent e)
    {
        if (!Valid(e.Key) || e.Key == Key.None)
            return;
        var k = (int)e.Key;
        if (e.Kind == InputEventKind.KeyDown)
        {
            // Held keys repeat in some hosts: only the first counts as going down.
            _wentDown[k] |= !_down[k];
            _down[k] = true;
        }
        else if (_down[k])
        {
            _down[k] = false;
            _wentUp[k] = true;
        }
    }

    internal static void Reset()
    {
        Array.Clear(_down);
        BeginFrame();
    }

    private static bool Valid(Key key) => (uint)key < (uint)Count;
}
