using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>A trap arm: the first tip through its trigger starts the hinge's motor, which soon swings back the other way.</summary>
public sealed class MotorHingeJoint2DController : Component
{
    public int revertMotorSpeed = 3000;
    public float durationWait = 0.5f;
    public HingeJoint2D? hingeJoint2D;

    private bool _enableMotor;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_enableMotor || hingeJoint2D is null || !other.SceneObject.Name.Contains("Tip"))
            return;
        _enableMotor = true;
        hingeJoint2D.UseMotor = true;
        StartRoutine(this.DelayMethod(durationWait, Revert));
    }

    private void Revert()
    {
        if (hingeJoint2D.Exists())
            hingeJoint2D.Motor = hingeJoint2D.Motor with { MotorSpeed = revertMotorSpeed };
    }
}
