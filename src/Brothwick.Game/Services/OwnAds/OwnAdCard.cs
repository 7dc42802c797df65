namespace Brothwick.Game.Services.OwnAds;

/// <summary>Base of a full-screen ad: it closes once, removes itself and tells the network.</summary>
public abstract class OwnAdCard : Component
{
    private Action? _closed;

    protected bool IsOpen => _closed is not null;

    protected void OpenWith(Action closed) => _closed = closed;

    protected void CloseOnce()
    {
        if (_closed is null)
            return;
        var closed = _closed;
        _closed = null;
        SceneObject.Destroy(SceneObject);
        closed();
    }
}
