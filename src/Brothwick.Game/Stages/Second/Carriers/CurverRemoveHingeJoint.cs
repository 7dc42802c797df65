using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>A trigger that makes the spiked ball let go of its noodle the first time anything enters it.</summary>
public sealed class CurverRemoveHingeJoint : Component
{
    [Setting]
    private StageTogeStickyNoodle? stageTogeStickyNoodle;

    private bool _isCollision;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_isCollision || stageTogeStickyNoodle is null)
            return;
        _isCollision = true;
        stageTogeStickyNoodle.RemoveHingeJoint2D();
        if (stageTogeStickyNoodle.rigidbody2D is { } body)
            body.Mass = 1f;
    }
}
