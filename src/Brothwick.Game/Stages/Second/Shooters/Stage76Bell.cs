/*
 * Each unpaused frame first shakes the bell, if it has rung, and then counts down the wait or
 * swings the rod. When the rod passes zero degrees, SwingRod raises _shakeCount and calls Ring,
 * which either throws junk and starts a new wait or fires the shooter. The shared _shakeCount thus
 * starts the shaking, picks what a ring does and ends the swinging at three.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Shooters;

/// <summary>
/// A bell whose clapper swings down and strikes three times: the first two rings throw a fan of
/// junk, the third fires the noodle. The bell shakes at every ring.
/// </summary>
public sealed class Stage76Bell : PausingObject
{
    public const int Strikes = 3;

    [Setting]
    private List<SceneObject> _shootTargetList = new();

    [Setting]
    private SceneObject? _rod;

    [Setting]
    private float _waitTimeMin;

    [Setting]
    private float _waitTimeMax;

    private UdonShooter? _udonShooter;
    private Vector3 _initialPosition;
    private bool _canShake = true;
    private float _shakeRange;
    private int _shakeCount;
    private float _rodVelocity;
    private float _firstZ;
    private float _waitTime;
    private bool _needToPlaySE = true;

    public int ShakeCount => _shakeCount;

    public bool NeedToPlaySE => _needToPlaySE;

    protected override void OnCreate()
    {
        _udonShooter = GetComponent<UdonShooter>();
        _waitTime = GameRandom.Range(_waitTimeMin, _waitTimeMax);
        _initialPosition = Transform.Position;
        if (_rod.Exists())
            _firstZ = Wrap(_rod.Transform.EulerAngles.Z);
    }

    /// <summary>
    /// Brings an angle into 0 to 360, so -10 becomes 350. SwingRod needs this: a result below zero
    /// can then only come from the step just added.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;

    protected override void OnFrame()
    {
        if (_isPausing)
            return;
        if (_shakeCount > 0)
            Shake();
        if (_shakeCount >= Strikes)
            return;
        _waitTime -= Clock.DeltaTime;
        if (_waitTime <= 0f)
            SwingRod();
    }

    private void Shake()
    {
        // Starting from the rest position each time keeps the offsets from adding up.
        Transform.Position = _initialPosition;
        // The sign flips and 5% is lost per frame: 0.2, -0.19, 0.1805 and so on, falling below
        // 0.01 after 59 frames.
        _shakeRange *= -0.95f;
        if (MathF.Abs(_shakeRange) < 0.01f)
            _shakeRange = 0f;
        else
            Transform.AddLoacalPositionX(_shakeRange);
        _needToPlaySE = false;
    }

    private void SwingRod()
    {
        if (!_rod.Exists())
            return;
        var dt = Clock.DeltaTime;
        _rodVelocity += dt * -200f;
        var a = Wrap(_rod.Transform.EulerAngles.Z) + _rodVelocity * dt;
        if (a < 0f)
        {
            _shakeRange = 0.2f;
            _shakeCount++;
            // The rod rebounds at full speed. During the wait it rests at zero and keeps this
            // upward speed, so the next swing first rises, then falls back to strike.
            _rodVelocity = -_rodVelocity;
            a = 0f;
            Ring();
        }
        _rod.Transform.SetEulerAngleZ(a);
    }

    private void Ring()
    {
        if (_shakeCount < Strikes)
        {
            ThrowFan();
            _waitTime = GameRandom.Range(_waitTimeMin, _waitTimeMax);
            return;
        }
        // Lets the noodle be fired once only.
        if (!_canShake)
            return;
        _canShake = false;
        _udonShooter?.Shot();
    }

    private void ThrowFan()
    {
        if (_shootTargetList.Count == 0)
            return;
        for (var i = 0; i < 5; i++)
        {
            var template = _shootTargetList[GameRandom.Range(0, _shootTargetList.Count)];
            var clone = SceneObject.Instantiate(template, template.Transform.Parent);
            clone.SetActive(true);
            var y = 0.5f + 0.2f * i;
            clone.Transform.Position = new Vector3(0f, y, 0f);
            if (clone.GetComponent<Body2D>() is not { } body)
                continue;
            // The five directions run from (-15, 0.5) to (15, -0.3), nearly sideways, while the
            // middle one, (0, 0.1), is straight up. Normalising gives each the same push of 150.
            body.AddForce(150f * Vector2.Normalize(new Vector2((i - 2) * 7.5f, 1f - y)));
            body.AddTorque(GameRandom.Range(-500, 500));
        }
    }
}
