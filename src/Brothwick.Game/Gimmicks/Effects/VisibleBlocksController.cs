/*
 * Sorts the child boxes by name into red and blue once, then a routine switches one group on and
 * the other off at random intervals. The game-end event stops that routine, which leaves the
 * blocks in their current state.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Effects;

/// <summary>Red and blue blocks take turns to be there, every one or two seconds; the stage's end freezes them as they are.</summary>
public sealed class VisibleBlocksController : Component
{
    private bool _subscribed;

    protected override void OnEnabled()
    {
        // The subscription lasts through disabling and ends on destruction, so without this flag
        // enabling again would add the handler twice.
        if (_subscribed)
            return;
        GameManager.OnGameEnd += GameEnd;
        _subscribed = true;
    }

    protected override void OnDestroyed() => GameManager.OnGameEnd -= GameEnd;

    protected override void OnStart() => StartRoutine(Blink());

    private System.Collections.IEnumerator Blink()
    {
        // Includes inactive children, so blocks that start hidden take part as well.
        var boxes = GetComponentsInChildren<BoxCollider2D>(true);
        var red = boxes.Where(b => b.SceneObject.Name.Contains("Red")).Select(b => b.SceneObject).ToList();
        var blue = boxes.Where(b => b.SceneObject.Name.Contains("Blue")).Select(b => b.SceneObject).ToList();
        // Even odds for which colour comes first.
        var redOn = GameRandom.Range(0, 2) == 0;
        while (true)
        {
            foreach (var r in red)
                r.SetActive(redOn);
            foreach (var b in blue)
                b.SetActive(!redOn);
            yield return Wait.Seconds(GameRandom.Range(1f, 2f));
            redOn = !redOn;
        }
    }

    public void GameEnd(bool isClear)
    {
        if (this.Exists())
            StopAllRoutines();
    }
}
