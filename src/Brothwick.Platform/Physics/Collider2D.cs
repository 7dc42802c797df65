using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Brothwick.Platform.Physics;

/// <summary>
/// A shape that collides or, as a trigger, reports overlaps. It belongs to the nearest body at or
/// above its object; without one it is static where its transform puts it.
/// </summary>
public abstract class Collider2D : Component
{
    [Setting]
    private bool _isTrigger;

    [Setting]
    private Vector2 _offset;

    [Setting]
    private PhysicsMaterial2D? _material;

    [Setting]
    private float _density = 1f;

    [Setting]
    private bool _usedByEffector;

    internal readonly List<AFixture> Fixtures = new();
    internal Body2D? Owner;
    internal nkast.Aether.Physics2D.Dynamics.Body? OwnStatic;
    internal int BuiltVersion = -1;
    internal int BuiltOwnerVersion = -1;
    internal Vector3 BuiltScale;
    internal int BuiltLayer = -1;
    internal bool ShapeDirty = true;

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
                return;
            _isTrigger = value;
            foreach (var f in Fixtures)
                f.IsSensor = value;
            // Rebuilt, so a solid contact it had ends and the trigger pass takes over (or back).
            MarkShapeDirty();
        }
    }

    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            MarkShapeDirty();
        }
    }

    public PhysicsMaterial2D? Material
    {
        get => _material;
        set
        {
            _material = value;
            foreach (var f in Fixtures)
                ApplyMaterial(f);
        }
    }

    public float Density
    {
        get => _density;
        set
        {
            _density = value;
            MarkShapeDirty();
        }
    }

    public bool UsedByEffector
    {
        get => _usedByEffector;
        set => _usedByEffector = value;
    }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Body2D? AttachedBody => Owner;

    /// <summary>The world box around the shape.</summary>
    public Bounds Bounds => PhysicsWorld.Current.BoundsOf(this);

    public bool OverlapPoint(Vector2 point) => PhysicsWorld.Current.OverlapPoint(this, point);

    public bool IsTouching(Collider2D other) => PhysicsWorld.Current.AreTouching(this, other);

    /// <summary>Rebuilds the shape on the next step, after a setting of the shape changed.</summary>
    public void MarkShapeDirty() => ShapeDirty = true;

    protected override void OnEnabled() => PhysicsWorld.Current.AddCollider(this);

    protected override void OnDisabled() => PhysicsWorld.Current.RemoveCollider(this);

    /// <summary>Builds the shapes in the owner's frame; <paramref name="toOwner"/> maps local points there.</summary>
    internal abstract void BuildShapes(List<AShape> shapes, Func<Vector2, Vector2> toOwner, Vector2 worldScale);

    internal void ApplyMaterial(AFixture f)
    {
        f.Friction = _material?.Friction ?? 0.4f;
        f.Restitution = _material?.Bounciness ?? 0f;
    }

    internal static float MaxAbs(Vector2 s) => MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
}
