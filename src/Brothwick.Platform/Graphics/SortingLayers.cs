namespace Brothwick.Platform.Graphics;

/// <summary>Named drawing layers, back to front. A renderer's order sorts within its layer.</summary>
public static class SortingLayers
{
    private static readonly List<string> _names = new() { "Background", "Default", "UdonBack", "Udon", "UdonFront", "Foreground", "Effect" };

    public static IReadOnlyList<string> Names => _names;

    public static void Define(IEnumerable<string> backToFront)
    {
        _names.Clear();
        _names.AddRange(backToFront);
        if (!_names.Contains("Default"))
            _names.Insert(0, "Default");
    }

    /// <summary>The layer's rank, back to front; unknown names rank as "Default".</summary>
    public static int Rank(string name)
    {
        var i = _names.IndexOf(name);
        return i >= 0 ? i : _names.IndexOf("Default");
    }
}
