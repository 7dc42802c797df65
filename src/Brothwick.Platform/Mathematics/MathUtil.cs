/*
 * Collects stateless float and vector helpers; angles are in degrees, and SmoothDamp's running
 * velocity lives with its caller.
 */
using System.Numerics;

namespace Brothwick.Platform.Mathematics;

public static class MathUtil
{
    /// <summary>
    /// The tolerance grows with the larger magnitude: near 1000, gaps under about 0.001 pass. The
    /// tiny floor lets two zeros match, since the comparison is strict.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    public static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Equal ends give 0 instead of dividing by zero; reversed ends work too: from 10 to 0, 2.5
    /// gives 0.75.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Math.Clamp((v - a) / (b - a), 0f, 1f);

    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToVector3(this Vector2 v, float z = 0f) => new(v.X, v.Y, z);

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * Angles.Deg2Rad;
        var c = MathF.Cos(r);
        var s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    public static Vector2 NormalizedOrZero(Vector2 v)
    {
        var l = v.Length();
        // Very short vectors become zero, which avoids dividing by a zero length.
        return l < 1e-5f ? Vector2.Zero : v / l;
    }

    /// <summary>Critically damped smoothing towards a target; the velocity is kept by the caller between frames.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        // The floor keeps omega finite when smoothTime is zero or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // Approximates e to the power -x. A deltaTime of 0 gives 1, leaving position and velocity
        // unchanged.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        // Do not overshoot.
        if (Vector3.Dot(target - current, output - target) > 0f)
        {
            // With the output on the target, the velocity below works out as zero, so the next
            // call starts from rest.
            output = target;
            velocity = (output - target) / MathF.Max(deltaTime, 1e-6f);
        }
        return output;
    }
}
