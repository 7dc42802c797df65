using System.Numerics;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Particles;

/// <summary>The emitter's shape.</summary>
[Serializable]
public sealed class ParticleShape
{
    public ParticleShapeKind Kind = ParticleShapeKind.Cone;

    /// <summary>Half the cone's opening, in degrees.</summary>
    public float Angle = 25f;

    public float Radius = 1f;

    public Vector2 BoxSize = Vector2.One;

    /// <summary>A birth point and a unit direction of flight, in the system's own units.</summary>
    internal (Vector2 position, Vector2 direction) Pick()
    {
        switch (Kind)
        {
            case ParticleShapeKind.Circle:
                {
                    var p = GameRandom.InsideUnitCircle * Radius;
                    var length = p.Length();
                    return (p, length > 1e-6f ? p / length : Direction(GameRandom.Range(-180f, 180f)));
                }
            case ParticleShapeKind.Box:
                return (new Vector2(GameRandom.Range(-0.5f, 0.5f) * BoxSize.X, GameRandom.Range(-0.5f, 0.5f) * BoxSize.Y), Vector2.UnitY);
            case ParticleShapeKind.Edge:
                return (new Vector2(GameRandom.Range(-Radius, Radius), 0f), Vector2.UnitY);
            default:
                {
                    // Off the axis the spread grows with the distance, as rays from a point below the base would.
                    var u = GameRandom.Range(-1f, 1f);
                    var tilt = Radius > 0f ? u * Angle : GameRandom.Range(-Angle, Angle);
                    return (new Vector2(u * Radius, 0f), Direction(tilt));
                }
        }
    }

    /// <summary>The unit vector <paramref name="degrees"/> away from straight up, counter-clockwise.</summary>
    private static Vector2 Direction(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(r), MathF.Cos(r));
    }
}
