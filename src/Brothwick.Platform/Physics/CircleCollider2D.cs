/*
 * Supplies a single circle at the collider's offset, rebuilt after the radius changes.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Brothwick.Platform.Physics;

public sealed class CircleCollider2D : Collider2D
{
    [Setting]
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            MarkShapeDirty();
        }
    }

    internal override void BuildShapes(List<AShape> shapes, Func<Vector2, Vector2> toOwner, Vector2 worldScale)
    {
        // The larger scale axis keeps the shape round: 0.5 under (2, -3) gives 1.5. A zero or
        // negative radius still yields 0.001.
        var r = MathF.Max(0.001f, _radius * MaxAbs(worldScale));
        shapes.Add(new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(r, Density) { Position = toOwner(Offset).ToA() });
    }
}
