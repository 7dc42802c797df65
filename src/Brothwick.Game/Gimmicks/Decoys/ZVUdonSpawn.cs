namespace Brothwick.Game.Gimmicks.Decoys;

/// <summary>
/// A spawner of a queue of look-alike noodles: all are named impostors ("FakeUdon") but one, the
/// third or a later one, which is named the real one ("RealUdon").
/// </summary>
public sealed class ZVUdonSpawn : Core.Spawn.UdonSpawn
{
    public const string RealName = "RealUdon";
    public const string FakeName = "FakeUdon";

    [Setting]
    private int _minUdonRandom;

    [Setting]
    private int _maxUdonRandom;

    private int _udonsQuantity;
    private int _targetRealUdon;
    private int _currentUdon;

    [Setting]
    private bool _shouldCreateRealUdon = true;

    /// <summary>The ordinal (from 0) of the noodle named the real one.</summary>
    public int TargetRealUdon => _targetRealUdon;

    protected override void OnStart()
    {
        var quantity = GameRandom.Range(_minUdonRandom, _maxUdonRandom);
        _udonsQuantity = quantity;
        _targetRealUdon = GameRandom.Range(2, quantity);
        _currentUdon = 0;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying() || _spawnDelay == 0f)
            return;
        _spawnDelay -= Clock.DeltaTime;
        if (_spawnDelay > 0f || _udonsQuantity < 0)
            return;
        _udonsQuantity--;
        _spawnDelay = 0f;
        var udon = CreateUdon();
        if (udon is not null)
            udon.Name = _currentUdon == _targetRealUdon && _shouldCreateRealUdon ? RealName : FakeName;
        _currentUdon++;
        _spawnDelay = GameRandom.Range(_spawnDelayMin, _spawnDelayMax);
    }
}
