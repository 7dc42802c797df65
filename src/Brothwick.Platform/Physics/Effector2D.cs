using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Physics;

/// <summary>Base of effectors: a collider on the same object, marked as used by the effector, sets the zone.</summary>
public abstract class Effector2D : Component
{
    [Setting]
    private int _colliderMask = ~0;

    public int ColliderMask
    {
        get => _colliderMask;
        set => _colliderMask = value;
    }

    protected Collider2D? Zone
    {
        get
        {
            foreach (var c in SceneObject.GetComponents<Collider2D>())
                if (c.UsedByEffector && c.IsActiveAndEnabled)
                    return c;
            return null;
        }
    }

    protected override void OnEnabled() => PhysicsWorld.Current.AddEffector(this);

    protected override void OnDisabled() => PhysicsWorld.Current.RemoveEffector(this);

    /// <summary>Adds this step's forces; they are held through the sub-steps.</summary>
    internal virtual void Apply(float dt)
    {
        var zone = Zone;
        if (zone is null)
            return;
        foreach (var (body, collider) in PhysicsWorld.Current.BodiesOverlapping(zone))
            if ((_colliderMask & (1 << collider.SceneObject.Layer)) != 0)
                Push(body, collider, zone, dt);
    }

    protected virtual void Push(Body2D body, Collider2D collider, Collider2D zone, float dt) { }
}
