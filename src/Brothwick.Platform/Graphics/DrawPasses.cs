namespace Brothwick.Platform.Graphics;

/// <summary>The passes that make a frame, in order. A host calls <see cref="Build"/> once a frame.</summary>
public static class DrawPasses
{
    private static readonly List<IDrawPass> _passes = new();
    private static IDrawPass[] _running = Array.Empty<IDrawPass>();
    private static bool _changed;

    public static void Register(IDrawPass pass)
    {
        if (_passes.Contains(pass))
            return;
        _passes.Add(pass);
        _passes.Sort((a, b) => a.Order.CompareTo(b.Order));
        _changed = true;
    }

    public static void Unregister(IDrawPass pass) => _changed |= _passes.Remove(pass);

    public static void Build(DrawList list)
    {
        list.Clear();
        // A pass may register or unregister others while it runs: walk a copy, made only after a change.
        if (_changed)
        {
            _running = _passes.ToArray();
            _changed = false;
        }
        foreach (var p in _running)
            p.Emit(list);
    }
}
