namespace Brothwick.Platform.Scenes;

/// <summary>
/// Components registered for one kind of per-frame hook. Removal leaves a hole that is
/// compacted after the pass, so hooks may add and remove components while the list is walked.
/// </summary>
internal sealed class ComponentList
{
    private readonly List<Component?> _items = new();
    private bool _hasHoles;
    private int _walking;

    public int Count => _items.Count;

    public void Add(Component c) => _items.Add(c);

    public void Remove(Component c)
    {
        var i = _items.IndexOf(c);
        if (i < 0)
            return;
        if (_walking > 0)
        {
            _items[i] = null;
            _hasHoles = true;
        }
        else
        {
            _items.RemoveAt(i);
        }
    }

    public void Clear() => _items.Clear();

    /// <summary>Calls the hook on every component that was registered when the pass began.</summary>
    public void Walk(Action<Component> hook)
    {
        _walking++;
        try
        {
            var n = _items.Count;
            for (var i = 0; i < n; i++)
            {
                var c = _items[i];
                if (c is null || !c.Started || !c.IsActiveAndEnabled)
                    continue;
                HookErrors.Run(c, hook);
            }
        }
        finally
        {
            _walking--;
        }
        if (_walking == 0 && _hasHoles)
        {
            _items.RemoveAll(c => c is null);
            _hasHoles = false;
        }
    }
}
