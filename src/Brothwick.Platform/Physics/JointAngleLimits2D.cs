namespace Brothwick.Platform.Physics;

/// <summary>Angle limits of a hinge, in degrees.</summary>
public record struct JointAngleLimits2D(float Min, float Max);

/// <summary>A hinge's motor: target speed in degrees a second and the most torque it may use.</summary>
public record struct JointMotor2D(float MotorSpeed, float MaxMotorTorque);

/// <summary>Translation limits of a slider.</summary>
public record struct JointTranslationLimits2D(float Min, float Max);
