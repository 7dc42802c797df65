using System.Numerics;

namespace Brothwick.Platform.Physics;

/// <summary>A contact between two colliders as the receiving side sees it.</summary>
public sealed class Contact2D
{
    internal Contact2D(Collider2D collider, Collider2D other, Vector2 normal, Vector2 point, Vector2 relativeVelocity)
    {
        Collider = collider;
        Other = other;
        Normal = normal;
        Point = point;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The receiver's own collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>The collider it touched.</summary>
    public Collider2D Other { get; }

    public Body2D? OtherBody => Other.AttachedBody;

    public Scenes.SceneObject OtherObject => Other.SceneObject;

    /// <summary>Points from the receiver towards the other collider.</summary>
    public Vector2 Normal { get; }

    public Vector2 Point { get; }

    /// <summary>Velocity of the other body relative to the receiver's.</summary>
    public Vector2 RelativeVelocity { get; }
}
