/*
 * Drives a fish that meets one noodle, bites off its tips and then spits out another. The trigger
 * picks the target and counts the connectors; from then on each frame steers the fish by its
 * state, and a contact made after the wait has run out hides one tip and throws the fish back.
 * Eaten fragments are only made transparent, so a sprite's alpha tells which are left. The bite
 * that completes the fragment count deletes the noodle, ends the steering and starts the delay for
 * the shooter.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Creatures;

/// <summary>
/// A fish that eats a noodle tip by tip, one per bite; when all is eaten it swims up to one side
/// and, a little later, spits a noodle out of its shooter.
/// </summary>
public sealed class AngryFish : Component
{
    public enum State
    {
        Free = 0,
        Look = 1,
        Attack = 2,
        Back = 3,
    }

    private SceneObject? _udon;
    private State _state;
    private Vector3 _velocity;
    private float _waitLimit = 0.05f;
    /// <summary>
    /// Connectors counted at the first trigger plus one for each bite. With 3 tips and 4 connectors
    /// it starts at 4 and reaches all 7 fragments on the third bite.
    /// </summary>
    private int _fragCount;
    /// <summary>
    /// Set by the last bite, not by the first touch; it ends swimming, biting and the choice of a
    /// target.
    /// </summary>
    private bool _isFirstTouched;
    private bool _isLeft;
    private bool _isShouldShoot;
    private float _delayShoot;
    private float _shootDelayValue;
    private Vector3 _lookAtPos;
    private bool _isImpacted;

    [Setting]
    private UdonShooter? _udonShooter;

    private readonly Dictionary<SceneObject, List<SceneObject>> _udonDisplayDict = new();
    private Udon? _noodle;

    public bool HasEaten => _isFirstTouched;

    public int FragCount => _fragCount;

    public static Udon? GetUdon(SceneObject obj) => obj.Transform.Parent?.SceneObject.GetComponent<Udon>();

    protected override void OnStart()
    {
        // Half of the time the fish starts mirrored across x = 0 and turned by half a circle.
        if (GameRandom.Range(0, 100) % 2 == 0)
        {
            var p = Transform.Position;
            Transform.Position = p with { X = -p.X };
            Transform.AddEulerAngleZ(180f);
        }
        _isImpacted = false;
    }

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        // Stands before the early return below, since the shot falls due only once the noodle is
        // eaten.
        if (_isShouldShoot)
        {
            _delayShoot += dt;
            if (_delayShoot > _shootDelayValue)
            {
                if (_udonShooter is not null)
                {
                    _udonShooter.Transform.Position = Transform.Position;
                    _udonShooter.Shot();
                }
                _isShouldShoot = false;
            }
        }
        if (_isFirstTouched)
        {
            Swim.TurnToward(Transform, _lookAtPos, new Vector2(_isLeft ? 1f : -1f, 0f), dt * 2f);
            return;
        }
        SwimToUdon();
        Transform.Position += _velocity * dt;
        if (_udon.Exists())
            Swim.TurnToward(Transform, _udon.Transform.Position, new Vector2(-1f, 0f), dt * 5f);
        _velocity = Swim.KeepInBounds(Transform, _velocity);
    }

    public void SwimToUdon()
    {
        if (_state == State.Free || !_udon.Exists() || _udon.Transform.Position.Y < -3f)
        {
            _velocity = Vector3.Zero;
            return;
        }
        var (u, d) = Swim.Toward(Transform.Position, _udon.Transform.Position);
        if (_waitLimit > 0f)
        {
            _waitLimit -= Clock.DeltaTime;
            // While the wait lasts, the recoil is halved each frame until the speed is 1 or less,
            // and only then does the fish look at its target again.
            if (_state == State.Back && _velocity.Length() > 1f)
            {
                _velocity *= 0.5f;
                return;
            }
            _state = State.Look;
            // Speed is the gap to a ring of 3 units: at distance 5 the fish closes in at 2, at
            // distance 2 it backs away at 1.
            _velocity = (d - 3f) * u;
            return;
        }
        _state = State.Attack;
        _velocity += 0.2f * u;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_isFirstTouched || _isImpacted)
            return;
        var noodle = GetUdon(other.SceneObject);
        if (noodle is null)
            return;
        _isImpacted = true;
        _noodle = noodle;
        _state = State.Look;
        _udon = FirstVisible(noodle, false) ?? _udon;
        if (_fragCount == 0)
            MapConnectors(noodle);
    }

    /// <summary>Each tip after the first is drawn with the two connectors leading to it.</summary>
    private void MapConnectors(Udon noodle)
    {
        var connectors = new List<SceneObject>();
        var tips = new List<SceneObject>();
        foreach (var f in Fragments(noodle))
        {
            if (f.SceneObject.Name.Contains("SetDisplayType"))
            {
                connectors.Add(f.SceneObject);
                _fragCount++;
            }
            else
            {
                tips.Add(f.SceneObject);
            }
        }
        // The first tip has no connectors, so tip 1 takes connectors 0 and 1 and tip 2 takes 2 and
        // 3; this relies on the fragments coming in noodle order.
        for (var k = 1; k < tips.Count; k++)
        {
            var pair = connectors.Skip(2 * (k - 1)).Take(2).ToList();
            _udonDisplayDict[tips[k]] = pair;
        }
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (_isFirstTouched || _waitLimit > 0f)
            return;
        var noodle = GetUdon(contact.OtherObject);
        if (noodle is null)
            return;
        // The bite lands on the first tip still visible, which need not be the one touched.
        _udon = FirstVisible(noodle, true) ?? _udon;
        if (!_udon.Exists())
            return;
        if (_udon.GetComponent<Body2D>() is not null)
            Bite(noodle, _udon);
        _waitLimit = GameRandom.Range(0.05f, 0.25f);
        _velocity *= -0.5f;
        _state = State.Back;
    }

    private void Bite(Udon noodle, SceneObject tip)
    {
        // Uses the speed from before the recoil, so Bite must run before the caller reverses it;
        // at velocity (3, 0) the force is (30, 40).
        tip.GetComponent<Body2D>()!.AddForce(10f * (new Vector2(_velocity.X, _velocity.Y) + new Vector2(0f, 4f)));
        Hide(tip);
        if (_udonDisplayDict.Remove(tip, out var pair))
            foreach (var c in pair)
                Hide(c);
        _fragCount++;
        // Hiding leaves the fragments in the noodle, so their number is still the full total.
        if (_fragCount != Fragments(noodle).Length)
            return;
        noodle.Delete();
        _isFirstTouched = true;
        _isLeft = GameRandom.Range(0, 100) % 2 == 0;
        _shootDelayValue = GameRandom.Range(2f, 4f);
        _isShouldShoot = true;
        _lookAtPos = Transform.Position + new Vector3(_isLeft ? 2f : -2f, 1f, 0f);
        if (GetComponent<Body2D>() is { } own)
            SceneObject.Destroy(own);
        if (GetComponent<EdgeCollider2D>() is { } edge)
            edge.Enabled = false;
        if (GetComponentInChildren<BoxCollider2D>() is { } box)
            box.Enabled = false;
    }

    private static void Hide(SceneObject obj)
    {
        if (obj.GetComponent<SpriteRenderer>() is { } r)
            r.Color = new Color(0f, 0f, 0f, 0f);
    }

    private static UdonFragment[] Fragments(Udon noodle) => noodle.GetComponentsInChildren<UdonFragment>();

    private static SceneObject? FirstVisible(Udon noodle, bool tipsOnly)
    {
        foreach (var f in Fragments(noodle))
        {
            if (tipsOnly && f.SceneObject.Name.Contains("SetDisplayType"))
                continue;
            if (f.GetComponent<SpriteRenderer>() is { } r && r.Color.A > 0f)
                return f.SceneObject;
        }
        return null;
    }
}
