namespace Brothwick.Game.Foundation.Util;

/// <summary>
/// Static state that a new run of the game must forget, as a new process would. A class with
/// static events registers its reset once, from its static constructor.
/// </summary>
public static class RunStatics
{
    private static readonly List<Action> _resets = new();

    public static void Register(Action reset)
    {
        lock (_resets)
            _resets.Add(reset);
    }

    public static void ForgetAll()
    {
        Action[] resets;
        lock (_resets)
            resets = _resets.ToArray();
        foreach (var reset in resets)
            reset();
    }
}
