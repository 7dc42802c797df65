using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>
/// A gun that spins and jumps from side to side, firing a noodle at each landing: decoys, one
/// real noodle at a shot drawn from 5 to 9, then decoys until the stage ends.
/// </summary>
public sealed class Stage171Sarn : Component
{
    [Setting]
    private GunStage171Sarn? _gun;

    [Setting]
    private UdonShooter? _shooter;

    /// <summary>The puff shown at the muzzle; each shot shows a clone of it.</summary>
    [Setting]
    private SceneObject? _smoke;

    private int _numberOfShooting;
    private int _realShootIndex;

    public int RealShootIndex => _realShootIndex;

    public int NumberOfShooting => _numberOfShooting;

    protected override void OnStart()
    {
        var start = Tweens.Sequence().SetTarget(this);
        start.AppendInterval(GameRandom.Range(1f, 2f));
        start.AppendCallback(FirstShot);
        _realShootIndex = GameRandom.Range(5, 10);
    }

    private void FirstShot()
    {
        if (_gun is null)
            return;
        var gun = _gun.Transform;
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.Append(gun.RotateLocalZTo(360f, 1.5f).SetRelative().SetEase(Ease.Linear));
        sequence.Join(gun.JumpTo(new Vector3(0f, 2f, 0f), 2f, 1, 1.5f).SetEase(Ease.Linear));
        sequence.AppendCallback(Shot);
        _numberOfShooting++;
    }

    /// <summary>A puff at the muzzle and a noodle from it, real only at the drawn shot.</summary>
    private void Shot()
    {
        if (_gun is null || _shooter is null)
            return;
        var muzzle = _gun.GetBulletPoint();
        Puff(muzzle);
        _shooter.Transform.Position = muzzle;
        _shooter.IsFake = _numberOfShooting != _realShootIndex;
        _shooter.Shot();
        RandomShot();
    }

    private void RandomShot()
    {
        if (_gun is null)
            return;
        var t = GameRandom.Range(1f, 1.25f);
        var toRight = _numberOfShooting % 2 == 1;
        var turn = toRight ? -360f : 360f;
        var x = toRight ? GameRandom.Range(1f, 2f) : GameRandom.Range(-2f, -1f);
        var y = GameRandom.Range(1.5f, 2.5f);
        var gun = _gun.Transform;
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.Append(gun.RotateLocalZTo(turn, t).SetRelative().SetEase(Ease.Linear));
        sequence.Join(gun.JumpTo(new Vector3(x, y, 0f), 3f, 1, t).SetEase(Ease.Linear));
        sequence.AppendCallback(Shot);
        _numberOfShooting++;
    }

    private void Puff(Vector3 at) => SarnPuff.At(this, _smoke, at);

    protected override void OnDestroyed() => Tweens.Kill(this);
}
