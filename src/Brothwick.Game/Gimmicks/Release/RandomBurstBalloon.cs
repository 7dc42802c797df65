using System.Collections;
using Brothwick.Game.Gimmicks.Holders;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>After a delay, bursts the balloons its spawners hold one by one, in random order, at random intervals.</summary>
public sealed class RandomBurstBalloon : Component
{
    [Setting]
    private BallonUdonSpawnExtend[] _spawns = Array.Empty<BallonUdonSpawnExtend>();

    [Setting]
    private float _minDelay;

    [Setting]
    private float _maxDelay;

    [Setting]
    private float _minInterval;

    [Setting]
    private float _maxInterval;

    private List<Ballon> _ballons = new();

    protected override void OnCreate() => _ballons = new List<Ballon>();

    protected override void OnStart() => StartRoutine(BurstAll());

    private IEnumerator BurstAll()
    {
        yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(_minDelay, _maxDelay));
        foreach (var spawn in _spawns)
            if (spawn.Exists() && spawn.Ballon is { } ballon)
                _ballons.Add(ballon);
        while (_ballons.Count > 0)
        {
            var i = GameRandom.Range(0, _ballons.Count);
            var ballon = _ballons[i];
            _ballons.RemoveAt(i);
            // A balloon that has gone, or has already let its noodle go, is passed over.
            if (!ballon.Exists() || ballon.Udon is null)
                continue;
            ballon.BallonExplosive();
            yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(_minInterval, _maxInterval));
        }
    }
}
