namespace Brothwick.Game.Foundation.Util;

/// <summary>A component whose set-up runs once, on first need.</summary>
public abstract class ComponentWithInit : Component
{
    private bool _isInitialized;

    public void InitIfNeeded()
    {
        if (_isInitialized)
            return;
        Init();
        _isInitialized = true;
    }

    protected virtual void Init() { }
}
