/*
 * OnStart sets both spike rows looping, and OnFrame then works in two phases: it searches until a
 * noodle is held, and after that drives the anchor from the cylinder's velocity. Holding means a
 * fixed joint between top tip and anchor plus hinge limits of zero; Drop, which BallonHoop calls
 * on its first contact, undoes both.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Second.Common;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>
/// Hangs the stage's noodle stiff from an anchor that slides eight times as far as the cylinder,
/// the other way, between two rows of spikes that rise and fall out of step.
/// </summary>
public sealed class Stage128 : Component
{
    public const float SpikeTop = 3.64f;

    [Setting]
    private Body2D? _anchorRigidBody;

    [Setting]
    private Body2D? _cylinderRigid;

    [Setting]
    private SceneObject? _togeLeft;

    [Setting]
    private SceneObject? _togeRight;

    private bool _shouldFindUdon;
    private Udon? _udon;

    public Udon? Noodle => _udon;

    protected override void OnStart()
    {
        _shouldFindUdon = true;
        // The rows get opposite end points and equal 3-second legs, so one heads for 0 while the
        // other heads for SpikeTop.
        Swing(_togeLeft, 0f, SpikeTop);
        Swing(_togeRight, SpikeTop, 0f);
    }

    private static void Swing(SceneObject? row, float first, float second)
    {
        if (!row.Exists())
            return;
        var t = row.Transform;
        Tweens.Sequence().Append(t.MoveLocalYTo(first, 3f)).Append(t.MoveLocalYTo(second, 3f)).SetLoops(-1).SetTarget(t);
    }

    protected override void OnFrame()
    {
        if (_shouldFindUdon)
        {
            FindAndHold();
            return;
        }
        // Drop leaves _udon set, so the anchor goes on sliding after the release for as long as
        // the noodle exists.
        if (!_udon.Exists() || !_anchorRigidBody.Exists())
            return;
        var vx = _cylinderRigid.Exists() ? _cylinderRigid.Velocity.X : 0f;
        // A cylinder moving right at 0.5 sends the anchor left at 4; the anchor's vertical speed
        // is kept.
        _anchorRigidBody.Velocity = new Vector2(-8f * vx, _anchorRigidBody.Velocity.Y);
    }

    private void FindAndHold()
    {
        var udon = SceneObject.FindFirst<Udon>();
        // A noodle whose top tip is not there yet leaves the flag set, so the search repeats next
        // frame.
        if (udon is null || udon.TopTip?.GetComponent<Body2D>() is not { } top)
            return;
        _shouldFindUdon = false;
        _udon = udon;
        if (_anchorRigidBody.Exists())
        {
            // The anchor goes to the tip before the joint is made, so the two coincide when they
            // are tied.
            _anchorRigidBody.Position = top.Position;
            var joint = top.AddComponent<FixedJoint2D>();
            joint.ConnectedBody = _anchorRigidBody;
        }
        SetLimits(udon, 0f);
    }

    /// <summary>Lets the noodle go, and lets it bend again.</summary>
    public void Drop()
    {
        if (!_udon.Exists())
            return;
        Unhook.Joint(_udon.TopTip?.GetComponent<FixedJoint2D>());
        SetLimits(_udon, 20f);
    }

    private static void SetLimits(Udon udon, float limit)
    {
        // The limit works both ways: 0 locks each hinge straight, 20 lets it bend from -20 to 20
        // degrees.
        foreach (var hinge in udon.GetComponentsInChildren<HingeJoint2D>(true))
            hinge.Limits = new JointAngleLimits2D(-limit, limit);
    }
}
