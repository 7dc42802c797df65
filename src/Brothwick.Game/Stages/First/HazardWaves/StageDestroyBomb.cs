/*
 * Runs the whole wave from one routine started in OnStart, after the template, both marks and the
 * noodle object are switched off. Each volley draws a side, blinks that side's mark, then has
 * ThrowBomb launch clones from the same side's point. The noodle object is switched on only after
 * the last volley and its pause.
 */
using System.Collections;

namespace Brothwick.Game.Stages.First.HazardWaves;

/// <summary>Volleys of bombs from one side or the other, each announced by a blinking warning; then the noodle.</summary>
public sealed class StageDestroyBomb : Component
{
    [Setting]
    private SceneObject? _warningMarkLeft;

    [Setting]
    private SceneObject? _warningMarkRight;

    [Setting]
    private SceneObject? _spawnPointLeft;

    [Setting]
    private SceneObject? _spawnPointRight;

    [Setting]
    private SceneObject? _bombPrefaps;

    [Setting]
    private SceneObject? _udonSpawn;

    protected override void OnStart()
    {
        _bombPrefaps?.SetActive(false);
        _warningMarkLeft?.SetActive(false);
        _warningMarkRight?.SetActive(false);
        _udonSpawn?.SetActive(false);
        StartRoutine(Volleys());
    }

    private IEnumerator Volleys()
    {
        yield return Wait.Seconds(1f);
        // Gives 3 or 4 volleys, since the upper bound is exclusive.
        var volleys = GameRandom.Range(3, 5);
        for (var v = 0; v < volleys; v++)
        {
            var left = GameRandom.Range(0, 100) < 50;
            var point = left ? _spawnPointLeft : _spawnPointRight;
            var warning = left ? _warningMarkLeft : _warningMarkRight;
            // Five toggles from off run on, off, on, off, on over one second. The odd count leaves
            // the mark lit, so it has to be switched off after the loop.
            for (var i = 0; i < 5; i++)
            {
                warning?.SetActive(!(warning?.ActiveSelf ?? true));
                yield return Wait.Seconds(0.2f);
            }
            warning?.SetActive(false);
            yield return Wait.Seconds(0.25f);
            var bombs = GameRandom.Range(6, 9);
            for (var b = 0; b < bombs; b++)
            {
                ThrowBomb(point);
                yield return Wait.Seconds(GameRandom.Range(0.25f, 0.5f));
            }
            yield return Wait.Seconds(1.5f);
        }
        _udonSpawn?.SetActive(true);
    }

    private void ThrowBomb(SceneObject? point)
    {
        if (point is null)
            return;
        var from = point.Transform.Position;
        // Only the starting place is raised; the aim is still taken from the unraised point, so
        // the random height shifts a bomb's path without changing its direction.
        var at = from + new Vector3(0f, GameRandom.Range(0f, 0.75f), 0f);
        var h = GameRandom.Range(5, 10);
        var magnitude = GameRandom.Range(1200, 2000);
        var spin = GameRandom.Range(150, 500);
        WaveThrow.Launch(_bombPrefaps, at, from, h, magnitude, spin);
    }
}
