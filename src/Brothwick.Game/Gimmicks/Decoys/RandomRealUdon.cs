/*
 * Marks the listed spawners fake at creation, then clears the mark on one, drawn at random or, in
 * test mode, taken by fixed index.
 */
using Brothwick.Game.Core.Spawn;

namespace Brothwick.Game.Gimmicks.Decoys;

/// <summary>Of several spawners exactly one makes real noodles; the others make decoys.</summary>
public sealed class RandomRealUdon : Component
{
    [Setting]
    private UdonSpawn[] _udonSpawns = Array.Empty<UdonSpawn>();

    [Setting]
    private bool _test;

    /// <summary>
    /// Must be a valid index into _udonSpawns when _test is on.
    /// </summary>
    [Setting]
    private int _testIndex;

    protected override void OnCreate()
    {
        if (_udonSpawns.Length == 0)
            return;
        foreach (var spawn in _udonSpawns)
            spawn.IsFake = true;
        var real = _test ? _testIndex : GameRandom.Range(0, _udonSpawns.Length);
        _udonSpawns[real].IsFake = false;
    }
}
