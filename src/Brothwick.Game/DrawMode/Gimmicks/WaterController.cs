/*
 * Waits for the stage to load and play to begin, counts delayStart down frame by frame, then
 * starts one pouring routine. That routine releases a random number of drops per step until
 * waterStep reaches waterAmount.
 */
using System.Collections;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Pencil;

namespace Brothwick.Game.DrawMode.Gimmicks;

/// <summary>A tap that starts pouring drops some time after the first stroke, until its amount is out.</summary>
public sealed class WaterController : Component
{
    public SceneObject? singleWater;
    public int waterAmount = 20;
    public int maxValue = 3;
    public float duration = 2f;
    public float stepDuration;
    public bool isActivated;
    public int waterStep;
    public float delayStart;

    /// <summary>
    /// With the defaults this is 2 / 20 = 0.1 seconds a step. The real pouring time varies, since a
    /// step doesn't always release exactly one drop.
    /// </summary>
    protected override void OnStart() => stepDuration = duration / waterAmount;

    protected override void OnFrame()
    {
        if (isActivated || !(PMRGameManager.Instance?.loadStageDone ?? false) || !(PencilManager.Instance?.isPlaying ?? false))
            return;
        delayStart -= Clock.DeltaTime;
        if (delayStart > 0f)
            return;
        isActivated = true;
        StartRoutine(DropWater());
    }

    public IEnumerator DropWater()
    {
        while (true)
        {
            yield return Wait.Seconds(stepDuration);
            var n = GameRandom.Range(0, maxValue);
            for (var i = 0; i < n && singleWater is not null; i++)
            {
                var drop = SceneObject.Instantiate(singleWater, Transform);
                drop.Transform.LocalPosition = new Vector3(GameRandom.Range(-0.2f, 0.2f), GameRandom.Range(-0.2f, 0.2f), 0f);
                drop.SetActive(true);
            }
            // Counts the drawn number even when there is no drop template, so the loop can still
            // end. The total may pass the amount: 19 plus 2 stops at 21.
            waterStep += n;
            if (waterStep >= waterAmount)
                yield break;
        }
    }
}
