namespace Brothwick.Game.Core.Spawn;

/// <summary>A spawner that keeps spawning, a freshly drawn delay apart, a set number of times or for ever.</summary>
public sealed class EndlessUdonSpawn : UdonSpawn
{
    [Setting]
    private int _udonNum = -1;

    public int UdonNum
    {
        get => _udonNum;
        set => _udonNum = value;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying() || _spawnDelay == 0f || _udonNum == 0)
            return;
        _spawnDelay -= Clock.DeltaTime;
        if (_spawnDelay > 0f)
            return;
        CreateUdon();
        _udonNum--;
        _spawnDelay = GameRandom.Range(_spawnDelayMin, _spawnDelayMax);
    }
}
