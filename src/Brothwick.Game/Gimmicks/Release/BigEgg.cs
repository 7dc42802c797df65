/*
 * A routine handles the floating and the drop, while the trigger decides the outcome: a cup breaks
 * the egg, a game over line ends the stage as lost. Both outcomes need the flag that the routine
 * raises and a break lowers, so a broken egg can no longer lose the stage. The break is told
 * through a static event shared by all eggs.
 */
using System.Collections;
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Flow;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>
/// A big egg that floats a moment, then drops from a random place: cracked on the cup it breaks
/// and announces where; let it fall past the cup and the stage is lost.
/// </summary>
public sealed class BigEgg : Component
{
    public static event Action<Vector3> OnEggBreak = delegate { };

    private const float FallGravity = 5f;
    private const float DropRange = 1.7f;

    [Setting]
    private Body2D? EggLeft;

    [Setting]
    private Body2D? EggRight;

    private bool _shouldBreak;

    public bool ShouldBreak => _shouldBreak;

    internal static void ClearEventHandlers() => OnEggBreak = delegate { };

    protected override void OnStart() => StartRoutine(Drop());

    private IEnumerator Drop()
    {
        _shouldBreak = true;
        var body = GetComponent<Body2D>();
        if (body is not null)
            body.GravityScale = 0f;
        // Whole numbers with the upper end left out: the wait is 2 or 3 seconds.
        yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(2, 4));
        if (body is not null)
            body.GravityScale = FallGravity;
        // The sideways jump comes in the same resume as the gravity, so the egg falls from its new
        // x and not from where it floated.
        Transform.SetPositionX(GameRandom.Range(-DropRange, DropRange));
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldBreak)
            return;
        // The cup is known by the name of the touched collider's parent; a collider without a
        // parent can only match the line's tag.
        var parent = other.Transform.Parent;
        if (parent is not null && UdonBase.IsCylinder(parent.SceneObject.Name))
            Break();
        else if (other.CompareTag("GameOverLine"))
            GameManager.Instance?.GameEnd(false);
    }

    private void Break()
    {
        _shouldBreak = false;
        foreach (var half in new[] { EggRight, EggLeft })
        {
            if (!half.Exists())
                continue;
            // Detached before the egg is switched off, since a half still under it would vanish
            // with it.
            half.Transform.SetParent(null, true);
            half.SceneObject.SetActive(true);
        }
        var at = Transform.Position;
        SceneObject.SetActive(false);
        OnEggBreak(at);
    }
}
