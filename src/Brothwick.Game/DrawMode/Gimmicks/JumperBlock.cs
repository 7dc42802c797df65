/*
 * Plays a short bounce when something enters the trigger: the collider is switched on, a fixed run
 * of sprites is shown, and the collider is switched off again. startAction spans the whole
 * routine, so entries during a bounce are ignored.
 */
using System.Collections;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.DrawMode.Gimmicks;

/// <summary>A trampoline: whatever lands on it (but platforms) springs off for a short moment.</summary>
public sealed class JumperBlock : Component
{
    public List<Sprite> jumperSprite = new();
    public SpriteRenderer? myJumper;
    public Collider2D? jumperCollider;
    public bool startAction;
    public float bounciness = 3f;
    public float timingDown = 0.03f;

    protected override void OnStart()
    {
        if (jumperCollider?.Material is { } material)
            material.Bounciness = bounciness;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.SceneObject.CompareTag("Platforms") || startAction)
            return;
        startAction = true;
        StartRoutine(StartAction());
    }

    public IEnumerator StartAction()
    {
        // Reset on each run because the previous one left 0.02 here. The run lasts about 0.15
        // seconds: three waits of 0.03, then three of 0.02.
        timingDown = 0.03f;
        if (jumperCollider is not null)
            jumperCollider.Enabled = true;
        yield return Wait.Seconds(timingDown);
        yield return ShowFor(1, timingDown);
        yield return ShowFor(0, timingDown);
        timingDown = 0.02f;
        yield return ShowFor(1, timingDown);
        yield return ShowFor(2, timingDown);
        yield return ShowFor(3, timingDown);
        startAction = false;
        if (jumperCollider is not null)
            jumperCollider.Enabled = false;
    }

    private Wait ShowFor(int index, float seconds)
    {
        // An index past the end of the list keeps the current sprite, but the wait still runs, so
        // the timing doesn't change.
        if (myJumper is not null && index < jumperSprite.Count)
            myJumper.Sprite = jumperSprite[index];
        return Wait.Seconds(seconds);
    }
}
