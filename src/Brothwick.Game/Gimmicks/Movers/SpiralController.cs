using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>A corkscrew held by its hinge's limits; the first touch frees it to spin, and a while later it is gone.</summary>
public sealed class SpiralController : Component
{
    private HingeJoint2D? _hingeJoint2D;
    private bool _wasCollided;

    protected override void OnStart()
    {
        _hingeJoint2D = GetComponent<HingeJoint2D>();
        if (_hingeJoint2D is not null)
            _hingeJoint2D.UseLimits = true;
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (_wasCollided)
            return;
        _wasCollided = true;
        if (_hingeJoint2D is not null)
        {
            _hingeJoint2D.UseLimits = false;
            _hingeJoint2D.Motor = _hingeJoint2D.Motor with { MotorSpeed = 300f };
        }
        SceneObject.Destroy(SceneObject, GameRandom.Range(7f, 12f));
    }
}
