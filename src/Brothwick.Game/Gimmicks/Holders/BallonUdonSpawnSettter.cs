/*
 * Overwrites the burst flag of the child balloon spawners so that one randomly picked spawner has
 * it set. This runs on creation when the setting asks for it, or whenever SetBurst is called,
 * which draws again.
 */
using Brothwick.Game.Core.Spawn;

namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>Coordinates child balloon spawners; it can let exactly one of them make bursting balloons.</summary>
public sealed class BallonUdonSpawnSettter : UdonSpawnSettter
{
    [Setting]
    private bool _isSettingBurst;

    public bool IsSettingBurst
    {
        get => _isSettingBurst;
        set => _isSettingBurst = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_isSettingBurst)
            SetBurst();
    }

    public void SetBurst()
    {
        var spawns = GetComponentsInChildren<BallonUdonSpawn>(true);
        if (spawns.Length == 0)
            return;
        var bursting = GameRandom.Range(0, spawns.Length);
        // With three spawners and a draw of 1, the flags become false, true, false.
        for (var i = 0; i < spawns.Length; i++)
            spawns[i].IsBurst = i == bursting;
    }
}
