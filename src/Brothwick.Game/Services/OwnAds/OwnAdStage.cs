namespace Brothwick.Game.Services.OwnAds;

/// <summary>
/// The persistent interface root our ads are drawn on, above every screen, and the clock that
/// delivers the network's answers inside the frame loop, in real time.
/// </summary>
public sealed class OwnAdStage : Component
{
    public const int RootDepth = 1000;

    private readonly List<(float due, Action call)> _pending = new();

    public static OwnAdStage Create()
    {
        return UiKit.PersistentRoot("OwnAds", RootDepth).AddComponent<OwnAdStage>();
    }

    /// <summary>Runs a call after real seconds; zero means the next frame.</summary>
    public void After(float seconds, Action call) => _pending.Add((Clock.UnscaledTime + seconds, call));

    protected override void OnFrame()
    {
        var now = Clock.UnscaledTime;
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].due > now)
                continue;
            var call = _pending[i].call;
            _pending.RemoveAt(i--);
            call();
        }
    }
}
