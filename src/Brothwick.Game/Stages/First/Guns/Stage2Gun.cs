/*
 * Reacts to a noodle's tip entering the trigger: the noodle is marked by name, and the gun whose
 * turn it is runs three tween sequences side by side, for aim, bullet and hit. The hit is timed
 * rather than found by collision, so the delays in Shoot must be kept in step. All three sequences
 * have this component as target, which lets OnDestroyed stop them together.
 */
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Guns;

/// <summary>Two guns take turns: each noodle that enters this object's zone is aimed at, shot and puffs away.</summary>
public sealed class Stage2Gun : Component
{
    public const string ShotMark = "_Udon_Actived";

    [Setting]
    private SceneObject? _gunfLeft;

    [Setting]
    private SceneObject? _gunRight;

    [Setting]
    private SceneObject? _bullet;

    [Setting]
    private SceneObject? _smoke;

    private bool _isLeft;

    protected override void OnStart() => _isLeft = GameRandom.Range(0, 100) < 50;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!other.SceneObject.Name.Contains("Tip") || other.Transform.Parent is not { } noodle)
            return;
        // ShotMark contains this text, so a second tip of the same noodle, or the same tip
        // entering again, draws no new shot.
        if (noodle.SceneObject.Name.Contains("Udon_Actived"))
            return;
        noodle.SceneObject.Name += ShotMark;
        Shoot(other.SceneObject);
    }

    /// <summary>The angle, 0 to 180 degrees, between two points taken as vectors from the world origin.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) => OriginAngle.Degrees(a, b);

    private void Shoot(SceneObject tip)
    {
        var left = _isLeft;
        var gun = left ? _gunfLeft : _gunRight;
        _isLeft = !_isLeft;
        if (gun is null)
            return;
        // Each gun has its own offset: an angle of 90 gives 70 for the left gun and -20 for the
        // right.
        var c = AngleBetween(tip.Transform.Position, gun.Transform.Position) - (left ? 20f : 110f);
        var aim = Tweens.Sequence().SetTarget(this);
        aim.Append(gun.Transform.RotateZTo(c, 0.1f));
        aim.Append(gun.Transform.RotateZTo(c + 5f, 0.2f));
        aim.Append(gun.Transform.RotateZTo(40f, 0.1f));
        if (_bullet is null)
            return;
        var bullet = SceneObject.Instantiate(_bullet);
        bullet.SetActive(true);
        bullet.Transform.Position = gun.Transform.Position;
        var to = tip.Transform.Position - bullet.Transform.Position;
        // Normalizing a zero vector would give NaN; a tip right at the gun leaves the bullet in
        // place instead.
        var direction = to.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(to);
        var flight = Tweens.Sequence().SetTarget(this);
        // Waits out the gun's first 0.1 s turn; the bullet then covers 10 units in 0.3 s, however
        // near the tip is.
        flight.AppendInterval(0.1f);
        flight.Append(bullet.Transform.MoveTo(bullet.Transform.Position + direction * 10f, 0.3f));
        flight.AppendCallback(() => SceneObject.Destroy(bullet));
        var hit = Tweens.Sequence().SetTarget(this);
        // Falls due 0.2 s into the bullet's flight, before the bullet is removed at 0.4 s.
        hit.AppendInterval(0.3f);
        hit.AppendCallback(() => PuffAway(tip));
    }

    private void PuffAway(SceneObject tip)
    {
        // The noodle may have been destroyed during the 0.3 s wait; then there is no puff either.
        if (!tip.Exists())
            return;
        var at = tip.Transform.Position;
        if (tip.Transform.Parent is { } noodle)
            SceneObject.Destroy(noodle.SceneObject);
        if (_smoke is null)
            return;
        var puff = SceneObject.Instantiate(_smoke);
        puff.Transform.Position = at;
        puff.SetActive(true);
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
