using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>The parking switch: one press of the cylinder stops the following bar, and the switch is hidden.</summary>
public sealed class StageBarFlCylinder_Switch : Component
{
    [Setting]
    private StageBarFlCylinder? _stageManager;

    private Vector3 _startupSwitchPos;
    private bool _canShoot = true;
    private Body2D? _rigidBody;

    protected override void OnStart()
    {
        _startupSwitchPos = Transform.Position;
        _rigidBody = GetComponent<Body2D>();
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (!CylinderSwitch.IsCylinder(contact))
            return;
        if (_canShoot)
        {
            _canShoot = false;
            _stageManager?.ActiveSwitch();
            _canShoot = true;
            CylinderSwitch.PressAndHide(this, _rigidBody, _startupSwitchPos);
        }
        Tweens.Kill(this);
    }

    protected override void OnContactEnd(Contact2D contact)
    {
        if (CylinderSwitch.IsCylinder(contact))
            CylinderSwitch.Return(this, _startupSwitchPos);
    }
}
