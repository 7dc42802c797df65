namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>A balloon spawner that keeps its last balloon and can burst it after a life time.</summary>
public sealed class BallonUdonSpawnExtend : BallonUdonSpawn
{
    [Setting]
    private float _lifeTime = -1f;

    private Ballon? _ballon;
    private float _lifeTimer;
    private bool _isDisconnected;

    /// <summary>The last balloon made, or none.</summary>
    public Ballon? Ballon => _ballon.Alive();

    public override SceneObject? CreateUdon()
    {
        var udon = base.CreateUdon();
        _ballon = udon?.Transform.Parent?.SceneObject.GetComponent<Ballon>();
        return udon;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_lifeTime < 0f || _isDisconnected)
            return;
        _lifeTimer += Clock.DeltaTime;
        if (_lifeTimer < _lifeTime)
            return;
        _isDisconnected = true;
        if (_ballon.Exists())
            _ballon.BallonExplosive();
    }
}
