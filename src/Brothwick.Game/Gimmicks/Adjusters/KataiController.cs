using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>
/// An uncooked noodle: its hinges are locked straight and its springs taken out, so it falls as a
/// stiff stick; no part of it may go faster than 200 units a second.
/// </summary>
public sealed class KataiController : Component
{
    public const float MaxSpeed = 200f;

    [Setting]
    private SceneObject? _spawnNoodleObj;

    [Setting]
    private bool _isFreeze;

    protected override void OnFrame()
    {
        if (_isFreeze || !_spawnNoodleObj.Exists())
            return;
        var udon = _spawnNoodleObj.GetComponentInChildren<Udon>();
        if (udon is null)
            return;
        foreach (var hinge in udon.GetComponentsInChildren<HingeJoint2D>())
            hinge.Limits = new JointAngleLimits2D(0f, 0f);
        foreach (var spring in udon.GetComponentsInChildren<SpringJoint2D>())
            SceneObject.Destroy(spring);
    }

    protected override void OnPhysicsStep()
    {
        if (!_spawnNoodleObj.Exists())
            return;
        foreach (var body in _spawnNoodleObj.GetComponentsInChildren<Body2D>())
        {
            var v = body.Velocity;
            if (v.LengthSquared() > MaxSpeed * MaxSpeed)
                body.Velocity = Vector2.Normalize(v) * MaxSpeed;
        }
    }
}
