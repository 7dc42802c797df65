using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>
/// The wall switches the cylinder runs into: a press fires the stage's action once while the switch
/// is armed; the cylinder leaving it tweens it back to where it started. What a press does is each
/// switch's own.
/// </summary>
public abstract class CylinderPressSwitch : Component
{
    protected Vector3 _startupSwitchPos;
    protected bool _canShoot = true;
    protected Body2D? _rigidBody;

    public bool CanShoot => _canShoot;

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
            Pressed();
        }
        Tweens.Kill(this);
    }

    protected override void OnContactEnd(Contact2D contact)
    {
        if (CylinderSwitch.IsCylinder(contact))
            CylinderSwitch.Return(this, _startupSwitchPos);
    }

    /// <summary>The press, once per arming.</summary>
    protected abstract void Pressed();

    /// <summary>The press that fires and hides the switch, re-armed at once.</summary>
    protected void FireAndHide(Action fire)
    {
        fire();
        _canShoot = true;
        CylinderSwitch.PressAndHide(this, _rigidBody, _startupSwitchPos);
    }
}
