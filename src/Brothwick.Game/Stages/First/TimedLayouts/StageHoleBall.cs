/*
 * Goes through three phases: waiting with the hole open, turning with it closed, and turning with
 * it open again. The first noodle tip in the trigger starts the second phase, and OnFrame counts
 * _timeRemain down to the third, where the colliders and the two spawn objects are swapped.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>
/// A ball with one hole: once the noodle is inside, the hole closes and the ball turns with the
/// noodle floating in it; after a while the hole opens again and a heavy noodle tumbles out of it.
/// </summary>
public sealed class StageHoleBall : Component
{
    [Setting]
    private Body2D? _holeBallRigid;

    [Setting]
    private SceneObject? _beginCollider;

    [Setting]
    private SceneObject? _endCollider;

    [Setting]
    private SceneObject? _udonSpawn1;

    [Setting]
    private SceneObject? _udonSpawn2;

    private bool _shouldActive;
    private bool _isTurning;
    private float _timeRemain;
    private float _speedRotate;

    protected override void OnStart()
    {
        _shouldActive = true;
        _timeRemain = GameRandom.Range(3f, 7f);
        _speedRotate = 90f;
        _beginCollider?.SetActive(false);
        _endCollider?.SetActive(false);
        _udonSpawn1?.SetActive(true);
        _udonSpawn2?.SetActive(false);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldActive || !StageOps.IsTip(other))
            return;
        _shouldActive = false;
        _isTurning = true;
        if (_holeBallRigid is not null)
            _holeBallRigid.BodyType = BodyType2D.Dynamic;
        _beginCollider?.SetActive(true);
        // The turning flag is already set, so the ball turns and later opens even if no noodle is
        // found.
        if (SceneObject.FindFirst<Udon>() is not { } udon)
            return;
        foreach (var body in udon.GetComponentsInChildren<Body2D>())
        {
            // Stopping each body and cutting its gravity to a fifth lets the noodle float instead
            // of carrying its fall into the ball.
            body.Velocity = Vector2.Zero;
            body.GravityScale = 0.2f;
            body.Mass = 0.1f;
        }
    }

    protected override void OnFrame()
    {
        if (!_isTurning || _holeBallRigid is null)
            return;
        // At 90 degrees a second, the 3 to 7 seconds before opening give 270 to 630 degrees.
        _holeBallRigid.MoveRotation(_holeBallRigid.Rotation - _speedRotate * Clock.DeltaTime);
        _timeRemain -= Clock.DeltaTime;
        if (_timeRemain >= 0f)
            return;
        // A far-off value keeps the swap from running again each frame, while _isTurning stays set
        // and the ball turns on.
        _timeRemain = 9999f;
        _beginCollider?.SetActive(false);
        _endCollider?.SetActive(true);
        _udonSpawn1?.SetActive(false);
        _udonSpawn2?.SetActive(true);
    }
}
