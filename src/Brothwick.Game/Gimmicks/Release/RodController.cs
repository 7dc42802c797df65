/*
 * A routine started with the component pushes the body in alternating directions every 0.4 to 0.5
 * s, until a caller uses Break to stop it and let the rod fall.
 */
using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>A fishing rod that dances up and down with hard pushes until it breaks and drops its line's noodle.</summary>
public sealed class RodController : Component
{
    private const float BrokenGravity = 0.8f;

    public SceneObject? Rope;

    /// <summary>
    /// The direction of the next push; the dance flips it after each one, so the set value only
    /// decides the first.
    /// </summary>
    public bool UpSide;

    private Body2D? _rigidbody;
    private Routine? _dance;

    public bool IsBroken { get; private set; }

    protected override void OnStart()
    {
        _rigidbody = GetComponent<Body2D>();
        _dance = StartRoutine(Dance());
    }

    private IEnumerator Dance()
    {
        while (true)
        {
            if (_rigidbody is not null)
            {
                // Cleared so that each push starts from rest and does not first have to cancel the
                // last one.
                _rigidbody.Velocity = Vector2.Zero;
                var push = GameRandom.Range(80000, 90000);
                _rigidbody.AddForce(new Vector2(0f, UpSide ? push : -push));
            }
            UpSide = !UpSide;
            yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(0.4f, 0.5f));
        }
    }

    public void Break()
    {
        IsBroken = true;
        // The dance must end first, or its next push would throw the falling rod about again.
        StopRoutine(_dance);
        if (_rigidbody is not null)
        {
            _rigidbody.Velocity = Vector2.Zero;
            _rigidbody.GravityScale = BrokenGravity;
        }
        Rope?.SetActive(false);
        // Removes only the first joint found, not the object that carries it, so what hung on the
        // line is let go.
        if (GetComponentInChildren<DistanceJoint2D>(true) is { } line)
            SceneObject.Destroy(line);
    }
}
