using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Freeing;

/// <summary>The trunk's motor: idle a moment, then a slow lift for eight to eleven seconds, then a hard swing down.</summary>
public sealed class NoseElephantSimulator : Component
{
    public const float LiftSpeed = 100f;
    public const float SwingSpeed = -7000f;

    private HingeJoint2D? _hingeJoint2D;

    public float MotorSpeed => _hingeJoint2D?.Motor.MotorSpeed ?? 0f;

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        _hingeJoint2D = GetComponent<HingeJoint2D>();
        yield return Wait.Seconds(3.7f);
        SetSpeed(LiftSpeed);
        yield return Wait.Seconds(GameRandom.Range(8, 12));
        SetSpeed(SwingSpeed);
    }

    private void SetSpeed(float speed)
    {
        if (_hingeJoint2D.Exists())
            _hingeJoint2D.Motor = _hingeJoint2D.Motor with { MotorSpeed = speed };
    }
}
