using System.Collections;
using Brothwick.Game.Core.Flow;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Stages.Second.Rains;

/// <summary>Sends a shoal of fish across every seven seconds, each crossing taking 15 to 20 s.</summary>
public sealed class StageFishGroup : Component
{
    [Setting]
    private SceneObject? fishGroup;

    protected override void OnEnabled() => GameManager.OnGameEnd += Halt;

    protected override void OnDisabled() => GameManager.OnGameEnd -= Halt;

    protected override void OnStart() => StartRoutine(Shoals());

    private IEnumerator Shoals()
    {
        if (fishGroup is null)
            yield break;
        fishGroup.SetActive(false);
        while (true)
        {
            var shoal = SceneObject.Instantiate(fishGroup, fishGroup.Transform.Position, Quaternion.Identity, fishGroup.Transform.Parent);
            shoal.SetActive(true);
            foreach (var tween in shoal.GetComponentsInChildren<TweenPosition>(true))
                tween.Duration = GameRandom.Range(15f, 20f);
            SceneObject.Destroy(shoal, 20f);
            yield return Wait.Seconds(7f);
        }
    }

    /// <summary>When the stage ends, the scene's moving and turning tweens follow the game's time again, so they stop with it.</summary>
    private static void Halt(bool cleared)
    {
        foreach (var t in SceneObject.FindAll<TweenPosition>(true))
            t.IgnoreTimeScale = false;
        foreach (var t in SceneObject.FindAll<TweenRotation>(true))
            t.IgnoreTimeScale = false;
    }
}
