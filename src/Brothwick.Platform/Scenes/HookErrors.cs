namespace Brothwick.Platform.Scenes;

/// <summary>
/// Where exceptions thrown by hooks go. The frame goes on; under test the first one is kept so
/// that the run can fail.
/// </summary>
public static class HookErrors
{
    private static readonly List<Exception> _errors = new();

    /// <summary>When set, every reported error is also written to standard error.</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static int Count => _errors.Count;

    public static IReadOnlyList<Exception> Errors => _errors;

    public static event Action<Exception> Reported = delegate { };

    public static void Report(Exception e, EngineObject? where)
    {
        var wrapped = new HookException($"{where?.ToString() ?? "engine"}: {e.GetType().Name}: {e.Message}", e);
        _errors.Add(wrapped);
        if (WriteToConsole)
            Console.Error.WriteLine($"error in {where}: {e}");
        Reported(wrapped);
    }

    public static void Clear() => _errors.Clear();

    /// <summary>Runs one hook, reporting what it throws.</summary>
    public static void Run(Component c, Action<Component> hook)
    {
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            Report(e, c);
        }
    }

    /// <summary>Runs one hook with what it needs passed in, so a static callback captures nothing.</summary>
    public static void Run<TState>(Component c, TState state, Action<Component, TState> hook)
    {
        try
        {
            hook(c, state);
        }
        catch (Exception e)
        {
            Report(e, c);
        }
    }
}
