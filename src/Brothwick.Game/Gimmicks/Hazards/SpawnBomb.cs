using System.Collections;
namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>Throws a random number of bombs, one every second or so, and then switches the noodle spawner on.</summary>
public sealed class SpawnBomb : Component
{
    [Setting]
    private SceneObject? _bombPrefaps;

    [Setting]
    private float _rangeRandom;

    [Setting]
    private Vector3 _forceValue;

    [Setting]
    private int _minBomb;

    [Setting]
    private int _maxBomb;

    private int _currentBomb;

    [Setting]
    private SceneObject? _udonSpawn;

    private Routine? _throwing;

    public int CurrentBomb => _currentBomb;

    protected override void OnStart()
    {
        _currentBomb = GameRandom.Range(_minBomb, _maxBomb);
        _throwing = StartRoutine(SpawnABomb());
    }

    private IEnumerator SpawnABomb()
    {
        while (true)
        {
            yield return Wait.Seconds(GameRandom.Range(0.7f, 1.5f));
            _currentBomb--;
            HazardThrow.Throw(_bombPrefaps, Transform, GameRandom.Range(-_rangeRandom, _rangeRandom), _forceValue);
            if (_currentBomb < 0)
            {
                _udonSpawn?.SetActive(true);
                yield break;
            }
        }
    }

    /// <summary>Ends the throwing for good; the noodle spawner is never switched on.</summary>
    public void StopSpawn()
    {
        StopRoutine(_throwing);
        _currentBomb = 999;
    }
}
