/*
 * Carries the result of one ray hit, reading body and transform through the collider.
 */
using System.Numerics;

namespace Brothwick.Platform.Physics;

public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public Body2D? Body => Collider.AttachedBody;

    public Scenes.Transform Transform => Collider.Transform;
}
