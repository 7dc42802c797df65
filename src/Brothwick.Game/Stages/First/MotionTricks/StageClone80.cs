using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.MotionTricks;

/// <summary>
/// A bar whirls with the noodle on it, speeding up to its top speed in two seconds; after four or
/// five seconds, the next time it passes level, it stops and flings the noodle off against its turn.
/// </summary>
public sealed class StageClone80 : Component
{
    public const int GoalTips = 14;

    /// <summary>How far either side of level, in degrees, the bar may be when it lets go.</summary>
    public const float ReleaseArc = 40f;

    [Setting]
    private Transform? _bar;

    [Setting]
    private Udon? _udon;

    [Setting]
    private float _maxVelocity;

    private float _currentVelocity;
    private float _factor;
    private float _timeToForce;
    private bool _shouldCheck;

    public bool IsTurning => _shouldCheck;

    protected override void OnStart()
    {
        _currentVelocity = 0f;
        _udon?.SetGoalTipNum(GoalTips);
        _factor = GameRandom.Range(0, 100) < 50 ? 1f : -1f;
        _timeToForce = GameRandom.Range(4, 6);
        _shouldCheck = true;
    }

    protected override void OnFrame()
    {
        if (!_shouldCheck || !_bar.Exists())
            return;
        var dt = Clock.DeltaTime;
        _currentVelocity = MathF.Min(_currentVelocity + dt * _maxVelocity * 0.5f, _maxVelocity);
        _bar.AddEulerAngleZ(_currentVelocity * _factor * dt);
        _timeToForce -= dt;
        if (_timeToForce <= 0f && NearLevel(_bar.EulerAngles.Z))
            Fling();
    }

    /// <summary>Whether an angle, taken from 0 to 360, lies within the release arc of level.</summary>
    public static bool NearLevel(float z)
    {
        var a = ((z % 360f) + 360f) % 360f;
        return a > 360f - ReleaseArc || a < ReleaseArc;
    }

    private void Fling()
    {
        _shouldCheck = false;
        if (!_udon.Exists())
            return;
        var push = new Vector2(-_factor * GameRandom.Range(300, 700), GameRandom.Range(500, 700));
        foreach (var body in _udon.GetComponentsInChildren<Body2D>())
        {
            body.BodyType = BodyType2D.Dynamic;
            body.Velocity = Vector2.Zero;
            body.AddForce(push);
        }
    }
}
