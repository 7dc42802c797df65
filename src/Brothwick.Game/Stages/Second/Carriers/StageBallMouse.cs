/*
 * Each spawn event heard while the component is enabled starts CarryRoutine for that noodle. The
 * ball stands static for 2.5 seconds with the noodle as its child, rolls as a dynamic body for 1.6
 * seconds, then frees the noodle and switches itself off. Ride flips the noodle's bodies and
 * colliders between the carried and the free state.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>A ball that catches each new noodle, holds it, rolls away with it, and then tosses it up.</summary>
public sealed class StageBallMouse : Component
{
    private Body2D? _rb2d;

    public Body2D? rigidbody2D => _rb2d;

    protected override void OnCreate() => _rb2d = GetComponent<Body2D>();

    protected override void OnEnabled() => UdonSpawn.OnUdonSpawn += Carry;

    protected override void OnDisabled() => UdonSpawn.OnUdonSpawn -= Carry;

    private void Carry(SceneObject udon) => StartRoutine(CarryRoutine(udon));

    private IEnumerator CarryRoutine(SceneObject udon)
    {
        if (_rb2d is not null)
            _rb2d.BodyType = BodyType2D.Static;
        udon.Transform.SetParent(Transform, true);
        udon.GetComponent<Udon>()?.SetGoalTipNum(14);
        yield return Wait.Seconds(2.5f);
        if (_rb2d is not null)
            _rb2d.BodyType = BodyType2D.Dynamic;
        if (udon.Exists())
            Ride(udon, true);
        yield return Wait.Seconds(1.6f);
        // If the noodle was destroyed on the way, the routine ends here and the ball stays active.
        if (!udon.Exists())
            yield break;
        // The noodle must leave the ball's hierarchy before the ball is switched off, or it would
        // go inactive with it.
        udon.Transform.SetParent(null, true);
        SceneObject.SetActive(false);
        Ride(udon, false);
        // Comes after Ride has made the bodies dynamic, so gravity bends the toss.
        foreach (var b in udon.GetComponentsInChildren<Body2D>(true))
            b.Velocity = new Vector2(-0.5f, 5f);
    }

    /// <summary>While it rides, the noodle moves with the ball and touches nothing.</summary>
    private static void Ride(SceneObject udon, bool riding)
    {
        foreach (var b in udon.GetComponentsInChildren<Body2D>(true))
            b.BodyType = riding ? BodyType2D.Kinematic : BodyType2D.Dynamic;
        foreach (var c in udon.GetComponentsInChildren<Collider2D>(true))
            c.Enabled = !riding;
    }
}
