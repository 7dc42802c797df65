/*
 * Freezes a set of bodies and a noodle at start, then releases them together on the first drag.
 * OnStart registers OnDrag with DragHub and sets _shouldActive once the bodies are held; OnDrag
 * clears it, so later drags change nothing. For two cylinder skins, OnStart also changes how
 * particles collide.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Particles;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Steered;

/// <summary>Bars and a noodle held still until the player's first drag lets them all go.</summary>
public sealed class Stage5BarOverlap : Component
{
    [Setting]
    private List<Body2D> _listRigidActive = new();

    [Setting]
    private Udon? _udon;

    private bool _shouldActive;

    protected override void OnStart()
    {
        DragHub.Listen(OnDrag);
        foreach (var body in _listRigidActive)
            if (body.Exists())
                body.BodyType = BodyType2D.Kinematic;
        if (_udon.Exists())
        {
            _udon.SetGoalTipNum(14);
            // Kinematic bodies ignore gravity and forces, which keeps the noodle in place until
            // OnDrag makes them dynamic.
            foreach (var body in _udon.GetComponentsInChildren<Body2D>(true))
                body.BodyType = BodyType2D.Kinematic;
        }
        _shouldActive = true;
        var skin = UserData.SkinCylinder;
        if (skin == 17 || skin == 13)
            ParticlesDieOnHit();
    }

    public void OnDrag(Vector2 delta)
    {
        if (!_shouldActive)
            return;
        _shouldActive = false;
        foreach (var body in _listRigidActive)
            if (body.Exists())
                body.BodyType = BodyType2D.Dynamic;
        if (_udon.Exists())
            foreach (var body in _udon.GetComponentsInChildren<Body2D>(true))
                body.BodyType = BodyType2D.Dynamic;
    }

    /// <summary>Particles of the cylinder skins vanish at their first hit instead of piling on the bars.</summary>
    internal static void ParticlesDieOnHit()
    {
        foreach (var system in SceneObject.FindAll<ParticleSystem>(true))
        {
            // A LifetimeLoss of 1 takes a particle's whole lifetime at one collision, and it has
            // effect only while the collision module is enabled.
            system.Collision.Enabled = true;
            system.Collision.LifetimeLoss = 1f;
        }
    }
}
