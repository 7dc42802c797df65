/*
 * Waits a random time, gathers the balloons that still hold a noodle and bursts a single one. The
 * spawners are read only after the wait, so the choice rests on what they hold at that moment.
 */
using System.Collections;
using Brothwick.Game.Gimmicks.Holders;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>After a delay, bursts the hidden balloon of one of its fixed spawners, chosen at random.</summary>
public sealed class RandomSeparateUdon : Component
{
    [Setting]
    private FixingUdonSpwan[] _spawns = Array.Empty<FixingUdonSpwan>();

    [Setting]
    private float _minDelay;

    [Setting]
    private float _maxDelay;

    private List<Ballon> _ballons = new();

    protected override void OnCreate() => _ballons = new List<Ballon>();

    protected override void OnStart() => StartRoutine(SeparateOne());

    private IEnumerator SeparateOne()
    {
        yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(_minDelay, _maxDelay));
        // Leaves out spawners that are gone and balloons whose noodle is already away, so the one
        // burst is not wasted on them.
        foreach (var spawn in _spawns)
            if (spawn.Exists() && spawn.Ballon is { Udon: not null } ballon)
                _ballons.Add(ballon);
        // An empty list has no valid index to draw, so the routine ends without a burst.
        if (_ballons.Count == 0)
            yield break;
        _ballons[GameRandom.Range(0, _ballons.Count)].BallonExplosive();
    }
}
