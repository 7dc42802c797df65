/*
 * Sets up the spawners below it once, at creation: it can make all but one of them decoys and give
 * them delays in a shuffled order. The spawners then run on their own countdowns.
 */
namespace Brothwick.Game.Core.Spawn;

/// <summary>Coordinates the spawners below it: one real among decoys, and staggered delays in a random order.</summary>
public class UdonSpawnSettter : Component
{
    [Setting]
    protected bool _isSettingFake;

    [Setting]
    protected bool _isSettingSpawnDelay;

    [Setting]
    protected float _spawnSpan;

    protected List<UdonSpawn> _udonSpwanList = new();

    protected override void OnCreate() => Arrange();

    protected void Arrange()
    {
        _udonSpwanList = GetComponentsInChildren<UdonSpawn>(true).ToList();
        var n = _udonSpwanList.Count;
        if (n == 0)
            return;
        if (_isSettingFake)
        {
            var real = GameRandom.Range(0, n);
            for (var i = 0; i < n; i++)
                _udonSpwanList[i].IsFake = i != real;
        }
        if (_isSettingSpawnDelay)
        {
            for (var i = 0; i < n; i++)
            {
                // The fake flag sits on the spawner, so the real one moves along with its place in
                // the order.
                var k = GameRandom.Range(0, n);
                (_udonSpwanList[i], _udonSpwanList[k]) = (_udonSpwanList[k], _udonSpwanList[i]);
            }
            // A span of 0.5 gives 0.5, 1 and 1.5 seconds. The span must not be 0, which a spawner
            // reads as nothing pending.
            for (var i = 0; i < n; i++)
                _udonSpwanList[i].SpawnDelay = _spawnSpan * (i + 1);
        }
    }
}
