/*
 * Hangs a noodle from a moving anchor and lets it go after a random delay. OnFrame first polls for
 * the noodle through FindUdon, which joins its top tip to the anchor and locks its hinges. Later
 * frames run the countdown, call Release when it has expired, and steer the anchor opposite to the
 * cylinder.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Steered;

/// <summary>
/// The noodle hangs stiff from an anchor that moves against the cylinder; after 5 to 6 s it goes
/// limp and drops.
/// </summary>
public sealed class StageUdonRvWithCylinder : Component
{
    [Setting]
    private Body2D? _anchorRigidBody;

    [Setting]
    private Body2D? _cylinderRigid;

    private bool _shouldFindUdon;
    private Udon? _udon;
    private bool _canFallUdon;
    private float _timeCountdown;

    protected override void OnStart()
    {
        _shouldFindUdon = true;
        _canFallUdon = true;
        _timeCountdown = GameRandom.Range(5f, 6f);
    }

    protected override void OnFrame()
    {
        // The noodle may appear after this component starts, so the search repeats each frame; the
        // countdown does not run until it succeeds.
        if (_shouldFindUdon)
        {
            FindUdon();
            return;
        }
        if (!_udon.Exists())
            return;
        if (_canFallUdon)
            _timeCountdown -= Clock.DeltaTime;
        if (_timeCountdown <= 0f)
            Release();
        if (_anchorRigidBody.Exists() && _cylinderRigid.Exists())
        {
            var v = _anchorRigidBody.Velocity;
            // Only x is mirrored: a cylinder moving at 3 gives the anchor -3, while the anchor
            // keeps its own vertical speed.
            _anchorRigidBody.Velocity = new Vector2(-_cylinderRigid.Velocity.X, v.Y);
        }
    }

    private void FindUdon()
    {
        var udon = SceneObject.FindFirst<Udon>();
        if (udon is null)
            return;
        _shouldFindUdon = false;
        _udon = udon;
        var top = udon.TopTip;
        if (_anchorRigidBody.Exists() && top.Exists())
        {
            // The anchor is brought to the tip before the joint is added, so the two are joined
            // where the noodle already hangs.
            _anchorRigidBody.Position = new Vector2(top.Transform.Position.X, top.Transform.Position.Y);
            var joint = top.AddComponent<FixedJoint2D>();
            joint.ConnectedBody = _anchorRigidBody;
        }
        SetHingeLimits(0f);
    }

    private void Release()
    {
        var top = _udon!.TopTip;
        if (top.Exists() && top.GetComponent<FixedJoint2D>() is { } joint)
            SceneObject.Destroy(joint);
        SetHingeLimits(20f);
    }

    /// <summary>
    /// Applies a symmetric range to every hinge of the noodle: 0 leaves no room to bend and keeps
    /// it stiff, 20 allows -20 to 20 degrees. Needs _udon to be set, as FindUdon does before its
    /// call.
    /// </summary>
    private void SetHingeLimits(float limit)
    {
        foreach (var hinge in _udon!.GetComponentsInChildren<HingeJoint2D>(true))
            hinge.Limits = new JointAngleLimits2D(-limit, limit);
    }
}
