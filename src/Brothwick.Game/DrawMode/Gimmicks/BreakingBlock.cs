/*
 * Turns the first contact into a timed crash: the routine waits, swaps the block's sprite and
 * collider for the particle object, then destroys the block. CrashNow starts the same routine
 * without a contact.
 */
using System.Collections;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.DrawMode.Gimmicks;

/// <summary>A block that crumbles a moment after it is first hit.</summary>
public sealed class BreakingBlock : Component
{
    public SceneObject? crashParticle;
    public SpriteRenderer? mySprite;
    public Collider2D? myCollider;
    public bool isCrashed;
    public float delayStart = 0.5f;

    protected override void OnStart()
    {
        mySprite ??= GetComponent<SpriteRenderer>();
        myCollider ??= GetComponent<Collider2D>();
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (isCrashed)
            return;
        // Set before the routine starts, so further contacts during the delay don't start a second
        // one.
        isCrashed = true;
        StartRoutine(DelayCrash());
    }

    public void CrashNow() => StartRoutine(DelayCrash());

    public IEnumerator DelayCrash()
    {
        yield return Wait.Seconds(delayStart);
        if (mySprite is not null)
            mySprite.Enabled = false;
        if (myCollider is not null)
            myCollider.Enabled = false;
        crashParticle?.SetActive(true);
        // Keeps the hidden block alive for one second, so destroying it can't cut the effect off
        // at once.
        yield return Wait.Seconds(1f);
        SceneObject.Destroy(SceneObject);
    }
}
