namespace Brothwick.Game.Stages.Shared;

/// <summary>The angle between two points taken as vectors from the world origin, as the aiming scripts measure it.</summary>
public static class OriginAngle
{
    /// <summary>0 to 180 degrees; 0 when either point is (almost) the origin.</summary>
    public static float Degrees(Vector3 a, Vector3 b)
    {
        var d = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (d < 1e-15f)
            return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / d, -1f, 1f)) * 180f / MathF.PI;
    }
}
