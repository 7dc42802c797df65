/*
 * Draws a number of pairs at start, then counts a delay down each frame of play and makes two
 * noodles whenever it runs out. The last pair also starts the routine that switches the deletion
 * line off.
 */
using System.Collections;
using Brothwick.Game.Gimmicks.Hazards;

namespace Brothwick.Game.Gimmicks.Decoys;

/// <summary>A spawner of noodle pairs side by side; soon after the last pair the scene's deletion line goes.</summary>
public sealed class ZVEndlessUdonSpawn : Core.Spawn.UdonSpawn
{
    private const float LineLinger = 0.75f;

    [Setting]
    private int _minUdon;

    [Setting]
    private int _maxUdon;

    private int _numberUdon;

    [Setting]
    private float _distance;

    public int PairsLeft => _numberUdon;

    /// <summary>
    /// The upper bound is exclusive: 3 and 6 give 3, 4 or 5 pairs.
    /// </summary>
    protected override void OnStart() => _numberUdon = GameRandom.Range(_minUdon, _maxUdon);

    protected override void OnFrame()
    {
        // A delay of exactly 0 means off, so a spawner that starts with 0 makes nothing.
        if (!IsPlaying() || _spawnDelay == 0f || _numberUdon <= 0)
            return;
        _spawnDelay -= Clock.DeltaTime;
        if (_spawnDelay > 0f)
            return;
        _spawnDelay = 0f;
        var first = CreateUdon();
        var second = CreateUdon();
        if (first is not null && second is not null)
            second.Transform.SetPositionX(first.Transform.Position.X + _distance);
        _numberUdon--;
        // Reached once, because the guard above stops the countdown when no pairs are left.
        if (_numberUdon == 0)
            StartRoutine(DeactiveDelteUdon());
        _spawnDelay = GameRandom.Range(_spawnDelayMin, _spawnDelayMax);
    }

    private IEnumerator DeactiveDelteUdon()
    {
        yield return Wait.Seconds(LineLinger);
        SceneObject.FindFirst<DeleteUdonLine>()?.SceneObject.SetActive(false);
    }
}
