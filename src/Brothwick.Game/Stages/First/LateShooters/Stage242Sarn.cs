/*
 * Drives a broom that sweeps in and shakes without end while some of its dust puffs fire noodles.
 * OnPhysicsStep waits out the start delay, calls Sweep once and later arms a shot by setting
 * _isShouldCreateUdon. Sweep hands over to Shake, whose looping tween calls PuffStep. An armed
 * PuffStep puffs at a random marker and may call Shot, which disarms the stage and counts the
 * noodle, so the physics clock and the tween loop meet only in that flag.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>
/// A broom sweeps in and shakes, raising puffs of dust; now and then a noodle flies out of a puff:
/// ten decoys, then the one real noodle, then no more.
/// </summary>
public sealed class Stage242Sarn : Component
{
    public const int Decoys = 10;
    public const int LastShot = Decoys + 1;

    [Setting]
    private SceneObject? _broom;

    [Setting]
    private SmokeAnimation? _smoke;

    [Setting]
    private List<Transform> _transforms = new();

    [Setting]
    private List<UdonShooter> _shooterFakes = new();

    [Setting]
    private List<UdonShooter> _shooterReals = new();

    [Setting]
    private float _delayStart = 1f;

    private float _currentTime;
    private bool _isMoved;

    [Setting]
    private float _delayCreate = 1f;

    private bool _isShouldCreateUdon;
    private int _currentUdon;

    public int ShotsFired => _currentUdon;

    protected override void OnPhysicsStep()
    {
        var step = Clock.FixedDeltaTime;
        if (!_isMoved)
        {
            _currentTime += step;
            if (_currentTime > _delayStart)
            {
                _isMoved = true;
                Sweep();
            }
            return;
        }
        if (_isShouldCreateUdon)
            return;
        _currentTime += step;
        if (_currentTime > _delayCreate)
            _isShouldCreateUdon = true;
    }

    private void Sweep()
    {
        if (!_broom.Exists())
            return;
        var broom = _broom.Transform;
        var start = Tweens.Sequence().SetTarget(this);
        start.Append(broom.MoveXTo(1f, 1f));
        // The shake is started from a callback so that it begins only after the one-second slide
        // has ended.
        start.AppendCallback(() => Shake(broom));
    }

    /// <summary>Five puffs each round of the shake: before, between and after its three swings.</summary>
    private void Shake(Transform broom)
    {
        var loop = Tweens.Sequence().SetTarget(this).SetLoops(-1);
        loop.AppendCallback(PuffStep);
        loop.Append(broom.RotateLocalZTo(15f, 0.125f));
        loop.AppendCallback(PuffStep);
        loop.Append(broom.RotateLocalZTo(-15f, 0.25f));
        loop.AppendCallback(PuffStep);
        loop.Append(broom.RotateLocalZTo(15f, 0.25f));
        loop.AppendCallback(PuffStep);
        loop.Append(broom.RotateLocalZTo(0f, 0.125f));
        loop.AppendCallback(PuffStep);
        loop.AppendInterval(0.5f);
    }

    private void PuffStep()
    {
        if (!_isShouldCreateUdon || _transforms.Count == 0)
            return;
        // At most the first three markers are used, and a shorter list is drawn from in full.
        var at = _transforms[GameRandom.Range(0, Math.Min(3, _transforms.Count))].Position;
        SarnPuff.At(this, _smoke?.SceneObject, at);
        // The draw is 0 to 99, so about 30 puffs in 100 try to shoot. The count is read before
        // Shot raises it: 0 to 9 give the ten decoys and 10 gives the real noodle.
        if (GameRandom.Range(0, 100) < 30)
            Shot(at, _currentUdon < Decoys);
    }

    private void Shot(Vector3 at, bool isFake)
    {
        // At a count of 11 nothing more is fired. The armed flag is left set here, so the dust
        // goes on.
        if (_currentUdon == LastShot)
            return;
        var shooters = isFake ? _shooterFakes : _shooterReals;
        if (shooters.Count == 0)
            return;
        // Disarming and counting come after the empty-list check, so a puff without a shooter uses
        // up no shot.
        _isShouldCreateUdon = false;
        _currentUdon++;
        var shooter = shooters[GameRandom.Range(0, Math.Min(2, shooters.Count))];
        shooter.Transform.Position = at;
        shooter.Shot();
    }

    /// <summary>
    /// The shake loops for ever and holds on to this object, so it has to be killed with it.
    /// </summary>
    protected override void OnDestroyed() => Tweens.Kill(this);
}
