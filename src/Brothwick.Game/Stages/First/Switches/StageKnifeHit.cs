/*
 * Spins a chopping board with a noodle attached and counts the knives that reach it. After
 * OnStart, Pin waits for the noodle, freezes its bodies, parents it to the board and starts the
 * spin; OnFrame then integrates the speed while Accelerate keeps redrawing the acceleration.
 * SwitchForceKnife calls CreateKnife to throw, and each knife calls Hit on sticking. Hit undoes
 * what Pin did once enough knives have landed.
 */
using System.Collections;
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>
/// A chopping board spins with the noodle pinned to it; each press of the switch throws a knife,
/// and the second knife to stick frees the noodle. 3 s after the last knife the stage is lost.
/// </summary>
public sealed class StageKnifeHit : Component
{
    public const float MaxSpeed = 500f;

    [Setting]
    private SceneObject? _choppingBoard;

    [Setting]
    private TweenPosition? _tween;

    [Setting]
    private List<SceneObject> _listKnife = new();

    private Udon? _udon;
    private float _velocity;
    /// <summary>
    /// Acceleration in degrees per second squared, signed; _velocity is the speed it changes.
    /// </summary>
    private float _angurlaVelocity;
    private bool _shouldUpdate;
    /// <summary>
    /// Knives still needed to free the noodle.
    /// </summary>
    private int _numberOfHit = 2;

    public float Velocity => _velocity;

    public bool IsSpinning => _shouldUpdate;

    public int KnivesLeft => _listKnife.Count;

    protected override void OnStart()
    {
        _velocity = 0f;
        DrawAcceleration();
        _shouldUpdate = false;
        Invoke(() => StartRoutine(Pin()), 1f);
    }

    private void DrawAcceleration()
    {
        // Size and direction are drawn separately: 200 to 599, then an even chance of either sign,
        // so the board is never given a weak acceleration near zero.
        var a = GameRandom.Range(200, 600);
        var b = GameRandom.Range(0, 100);
        _angurlaVelocity = b < 50 ? a : -a;
    }

    private IEnumerator Pin()
    {
        yield return Wait.Seconds(1f);
        _udon = SceneObject.FindFirst<Udon>();
        if (_udon is null || _choppingBoard is null)
            yield break;
        foreach (var body in _udon.GetComponentsInChildren<Body2D>(true))
        {
            body.Velocity = Vector2.Zero;
            // Kinematic bodies ignore gravity and forces, so the noodle follows the board as its
            // child instead of falling off.
            body.BodyType = BodyType2D.Kinematic;
            body.FreezeRotation = true;
        }
        _udon.Transform.SetParent(_choppingBoard.Transform, true);
        // Set only after the noodle is attached; until then OnFrame leaves the board still.
        _shouldUpdate = true;
        if (_tween is not null)
            _tween.Enabled = true;
        StartRoutine(Accelerate());
    }

    private IEnumerator Accelerate()
    {
        while (true)
        {
            // Each acceleration lasts 3 to 5 s, long enough for the spin to slow down and reverse
            // when the sign changes.
            yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(3f, 5f));
            DrawAcceleration();
        }
    }

    protected override void OnFrame()
    {
        if (!_shouldUpdate || !_choppingBoard.Exists())
            return;
        var dt = Clock.DeltaTime;
        // The clamp caps both directions: from rest, an acceleration of 400 reaches 500 degrees
        // per second after 1.25 s and stays there.
        _velocity = Math.Clamp(_velocity + _angurlaVelocity * dt, -MaxSpeed, MaxSpeed);
        _choppingBoard.Transform.AddEulerAngleZ(_velocity * dt);
    }

    /// <summary>Throws the next knife up at the board; after the last one the loss timer runs.</summary>
    public void CreateKnife()
    {
        if (_listKnife.Count == 0)
            return;
        var knife = _listKnife[0];
        // Removed as it is thrown, so the list holds just the unthrown knives and an empty list
        // makes further presses do nothing.
        _listKnife.RemoveAt(0);
        knife.GetComponent<Body2D>()?.AddForce(new Vector2(0f, 2000f));
        if (_listKnife.Count == 0)
            StartRoutine(this.DelayMethod(3f, LoseOnTime));
    }

    private void LoseOnTime()
    {
        _shouldUpdate = false;
        GameManager.Instance?.GameEnd(false);
    }

    /// <summary>A knife has stuck in the board; the second one frees the noodle.</summary>
    public void Hit()
    {
        _numberOfHit--;
        if (_numberOfHit > 0)
            return;
        // The noodle must leave the board before the board is deactivated, or it would be hidden
        // along with it.
        if (_udon.Exists())
            _udon.Transform.SetParent(Transform, true);
        _choppingBoard?.SetActive(false);
        _shouldUpdate = false;
        if (_tween is not null)
            _tween.Enabled = false;
        if (!_udon.Exists())
            return;
        foreach (var body in _udon.GetComponentsInChildren<Body2D>(true))
        {
            // Reverses the freeze from Pin: the bodies start at rest and fall under physics again.
            body.Velocity = Vector2.Zero;
            body.BodyType = BodyType2D.Dynamic;
            body.FreezeRotation = false;
        }
    }
}
