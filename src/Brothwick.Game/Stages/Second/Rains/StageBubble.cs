/*
 * Runs one endless routine from OnStart that waits, launches a copy of a random template from this
 * object's position and schedules its removal, so no list of live bubbles is kept.
 */
using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Rains;

/// <summary>Blows a bubble every 0.2 s, up and to the left; each bubble lasts one to three seconds.</summary>
public sealed class StageBubble : Component
{
    public const float Interval = 0.2f;

    [Setting]
    private List<SceneObject> bubbles = new();

    protected override void OnStart() => StartRoutine(Blow());

    private IEnumerator Blow()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            // The wait comes before this check, so with an empty list the loop still yields on
            // every pass.
            if (bubbles.Count == 0)
                continue;
            var template = bubbles[GameRandom.Range(0, bubbles.Count)];
            var bubble = SceneObject.Instantiate(template, Transform.Position, Quaternion.Identity);
            bubble.SetActive(true);
            var f = GameRandom.Range(150f, 250f);
            // Both axes share one strength, so each part lies between 75 and 250 in size.
            var push = new Vector2(-(GameRandom.Range(0.5f, 1f) * f), GameRandom.Range(0.5f, 1f) * f);
            bubble.GetComponent<Body2D>()?.AddForce(push, ForceMode2D.Impulse);
            SceneObject.Destroy(bubble, GameRandom.Range(1f, 3f));
        }
    }
}
