/*
 * Runs a countdown routine that throws one object per wake-up, one to two seconds apart. OnStart
 * draws the count and sets _shouldSpawn before starting Throwing, which reads both. Each wake-up
 * throws an axe until the count runs out, and the last one throws the noodle and ends the routine.
 */
using System.Collections;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.HazardWaves;

/// <summary>Spinning axes are thrown up from below, one after another; then the noodle itself is thrown.</summary>
public sealed class StageAxe : Component
{
    [Setting]
    private SceneObject? _axePrefaps;

    [Setting]
    private int _minKnife;

    [Setting]
    private int _maxKnife;

    [Setting]
    private List<Transform> _shootsList = new();

    private int _currentAxeNumber;
    private bool _shouldSpawn;

    public bool ShouldSpawn => _shouldSpawn;

    public int CurrentAxeNumber => _currentAxeNumber;

    protected override void OnStart()
    {
        _currentAxeNumber = GameRandom.Range(_minKnife, _maxKnife);
        _shouldSpawn = true;
        StartRoutine(Throwing());
    }

    /// <summary>At its next wake-up the throw routine throws nothing and ends.</summary>
    public void StopSpawn() => _shouldSpawn = false;

    private IEnumerator Throwing()
    {
        while (true)
        {
            yield return Wait.Seconds(GameRandom.Range(1f, 2f));
            // Tested after the wait, so a stop during the wait also holds back the throw that was
            // due.
            if (!_shouldSpawn)
                yield break;
            _currentAxeNumber--;
            // The noodle takes the last count: a draw of 5 gives four axes and then the noodle,
            // and a draw of 1 or less gives the noodle at once.
            if (_currentAxeNumber <= 0)
            {
                ThrowNoodle();
                yield break;
            }
            ThrowAxe();
        }
    }

    private Transform? RandomPoint() => _shootsList.Count == 0 ? null : _shootsList[GameRandom.Range(0, _shootsList.Count)];

    private void ThrowAxe()
    {
        if (RandomPoint() is not { } point)
            return;
        var at = point.Position + new Vector3(0f, GameRandom.Range(2.5f, 3.9f), 0f);
        var h = GameRandom.Range(5, 8);
        var magnitude = GameRandom.Range(1200, 1500);
        var spin = GameRandom.Range(150, 350);
        // The raised point is both place and aim origin, so the push points from where the axe
        // really starts toward (0, h).
        WaveThrow.Launch(_axePrefaps, at, at, h, magnitude, spin);
    }

    private void ThrowNoodle()
    {
        if (RandomPoint() is not { } point)
            return;
        var at = point.Position + new Vector3(0f, 3.5f, 0f);
        var udon = StageOps.MakePlainNoodle(false, Transform.Parent, at);
        var top = udon?.TopTip?.GetComponent<Body2D>();
        if (udon is null || top is null)
            return;
        // The push goes to the top tip's body alone and carries no spin.
        WaveThrow.Throw(top, udon.Transform.Position, 8f, GameRandom.Range(6000, 7200));
    }
}
