namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>One pair of chopsticks that wanders with its noodle and lets go by itself after 10 to 15 seconds.</summary>
public sealed class Stage15 : ChopstickCarrier
{
    private float _countTime;

    [Setting]
    private Vector3 _iphonePos;

    [Setting]
    private Vector3 _ipadPos;

    public float CountTime => _countTime;

    protected override void OnStart()
    {
        _limitLeft = -0.5f;
        _limitRight = 2f;
        // The draw order of the set-up is kept: speed first, then the time to let go.
        Prepare(1f, 0.5f);
        _countTime = GameRandom.Range(10, 16);
        if (_rigidBody.Exists())
            _rigidBody.Transform.Position = CommonDefine.IsIPad() ? _ipadPos : _iphonePos;
    }

    protected override void OnFrame()
    {
        if (!_shouldUpdate)
            return;
        _countTime -= Clock.DeltaTime;
        if (_countTime <= 0f)
            Animation();
        else
            Move();
    }

    /// <summary>Authoring: remembers where the carrier stands now as its place on phones.</summary>
    public void SetIphonePos()
    {
        if (_rigidBody.Exists())
            _iphonePos = _rigidBody.Transform.Position;
    }

    /// <summary>Authoring: remembers where the carrier stands now as its place on tablets.</summary>
    public void SetIpadPos()
    {
        if (_rigidBody.Exists())
            _ipadPos = _rigidBody.Transform.Position;
    }
}
