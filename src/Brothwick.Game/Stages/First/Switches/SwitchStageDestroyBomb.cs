using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>A switch that lowers a bar out of the way while the cylinder holds it down, and raises it again when let go.</summary>
public sealed class SwitchStageDestroyBomb : Component
{
    public const float Drop = 7f;

    [Setting]
    private SceneObject? _barWillActive;

    private Vector3 _startupBarPos;
    private Vector3 _startupSwitchPos;

    // The cylinder touches with several colliders at once: the switch is let go only when the last one leaves.
    private int _cylinderContacts;

    protected override void OnStart()
    {
        if (_barWillActive is not null)
            _startupBarPos = _barWillActive.Transform.LocalPosition;
        _startupSwitchPos = Transform.Position;
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (!CylinderSwitch.IsCylinder(contact) || ++_cylinderContacts > 1)
            return;
        if (_barWillActive is not null)
        {
            Tweens.Kill(_barWillActive);
            _barWillActive.Transform.MoveLocalYTo(_startupBarPos.Y - Drop, 0.2f);
        }
        Tweens.Kill(this);
    }

    protected override void OnContactEnd(Contact2D contact)
    {
        if (!CylinderSwitch.IsCylinder(contact) || _cylinderContacts == 0 || --_cylinderContacts > 0)
            return;
        if (_barWillActive is not null)
        {
            Tweens.Kill(_barWillActive);
            _barWillActive.Transform.MoveLocalTo(_startupBarPos, 0.2f);
        }
        CylinderSwitch.Return(this, _startupSwitchPos);
    }
}
