using System.Collections;
using Brothwick.Game.Core.Noodle;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>Counts the noodles on its rods and, after eight to ten seconds, breaks one rod chosen at random.</summary>
public sealed class RodManager : Component
{
    public RodController[] Rods = Array.Empty<RodController>();

    protected override void OnStart() => StartRoutine(BreakOne());

    private IEnumerator BreakOne()
    {
        foreach (var rod in Rods)
            rod.GetComponentInChildren<Udon>(true)?.SetGoalTipNum(14);
        yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(8f, 10f));
        if (Rods.Length == 0)
            yield break;
        Rods[Math.Clamp(GameRandom.Range(0, Rods.Length), 0, Rods.Length - 1)].Break();
    }
}
