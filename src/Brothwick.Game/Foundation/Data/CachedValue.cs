namespace Brothwick.Game.Foundation.Data;

/// <summary>
/// A profile value kept in memory: loaded from the store on its first read, unless it was
/// assigned before that, in which case the assigned value stands.
/// </summary>
internal sealed class CachedValue<T>
{
    private readonly Func<T> _initial;
    private readonly Func<T, T> _load;
    private T _value;
    private bool _loaded;

    /// <param name="initial">The value before anything is loaded.</param>
    /// <param name="load">Reads the stored value, given the value in memory as the default.</param>
    public CachedValue(Func<T> initial, Func<T, T> load)
    {
        _initial = initial;
        _load = load;
        _value = initial();
    }

    public T Get()
    {
        if (!_loaded)
        {
            _value = _load(_value);
            _loaded = true;
        }
        return _value;
    }

    public void Set(T value)
    {
        _value = value;
        _loaded = true;
    }

    /// <summary>Back to the state at the start of a run.</summary>
    public void Forget()
    {
        _value = _initial();
        _loaded = false;
    }
}
