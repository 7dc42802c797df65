/*
 * Starts the first wave directly and the other two through delayed routines. StartWave switches
 * each spawner off, then on again after a delay set by its place in the list, so list order is
 * starting order.
 */
using System.Collections;
using Brothwick.Game.Core.Spawn;

namespace Brothwick.Game.Stages.Second.Shooters;

/// <summary>Three waves of spawners, at once, after 7 s and after 15 s; in a wave they start one by one, 0.75 s apart.</summary>
public sealed class Stage83 : Component
{
    public const float Step = 0.75f;

    [Setting]
    private List<UdonSpawn> _undons = new();

    [Setting]
    private List<UdonSpawn> _undons1 = new();

    [Setting]
    private List<UdonSpawn> _undons2 = new();

    protected override void OnStart()
    {
        // Must come before StartWave, which turns list places into delays.
        SupportShuffle.Shuffles(_undons, _undons1);
        StartWave(_undons);
        StartRoutine(After(7f, _undons1));
        StartRoutine(After(15f, _undons2));
    }

    private IEnumerator After(float seconds, List<UdonSpawn> wave)
    {
        yield return Wait.Seconds(seconds);
        StartWave(wave);
    }

    private void StartWave(List<UdonSpawn> wave)
    {
        for (var i = 0; i < wave.Count; i++)
        {
            var spawn = wave[i];
            if (!spawn.Exists())
                continue;
            spawn.Enabled = false;
            // The third spawner of the 7 s wave waits 2 × 0.75 s more and starts at 8.5 s.
            StartRoutine(this.DelayMethod(i * Step, () =>
            {
                if (spawn.Exists())
                    spawn.Enabled = true;
            }));
        }
    }
}
