using System.Collections;
using Brothwick.Game.Gimmicks.Hazards;

namespace Brothwick.Game.Stages.First.HazardWaves;

/// <summary>Knives rain on a lane around the thrower, a random number of them, and then the noodle spawner is switched on.</summary>
public sealed class SpawnKnife : Component
{
    [Setting]
    private SceneObject? _knifePrefaps;

    [Setting]
    private float _rangeRandom;

    [Setting]
    private Vector3 _forceValue;

    [Setting]
    private int _minKnife;

    [Setting]
    private int _maxKnife;

    private int _currentKnife;

    [Setting]
    private SceneObject? _udonSpawn;

    private Routine? _drop;

    public int CurrentKnife => _currentKnife;

    protected override void OnStart()
    {
        _currentKnife = GameRandom.Range(_minKnife, _maxKnife);
        _drop = StartRoutine(Drop());
    }

    private IEnumerator Drop()
    {
        while (true)
        {
            yield return Wait.Seconds(GameRandom.Range(0.7f, 1.5f));
            _currentKnife--;
            HazardThrow.Throw(_knifePrefaps, Transform, GameRandom.Range(-_rangeRandom, _rangeRandom), _forceValue);
            if (_currentKnife < 0)
            {
                _udonSpawn?.SetActive(true);
                yield break;
            }
        }
    }

    /// <summary>No further knife drops and the noodle spawner stays off.</summary>
    public void StopSpawn()
    {
        _currentKnife = 999;
        StopRoutine(_drop);
    }
}
