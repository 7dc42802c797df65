namespace Brothwick.Platform.Graphics;

/// <summary>The passes that make a frame, in order. A host calls <see cref="Build"/> once a frame.</summary>
public static class DrawPasses
{
    private static readonly List<IDrawPass> _passes = new();

    public static void Register(IDrawPass pass)
    {
        if (_passes.Contains(pass))
            return;
        _passes.Add(pass);
        _passes.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    public static void Unregister(IDrawPass pass) => _passes.Remove(pass);

    public static void Build(DrawList list)
    {
        list.Clear();
        foreach (var p in _passes.ToArray())
            p.Emit(list);
    }
}
