using System.Collections;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>A switch the cylinder presses to throw the next knife at the chopping board; it re-arms after 0.5 s.</summary>
public sealed class SwitchForceKnife : Component
{
    [Setting]
    private StageKnifeHit? _stageKnife;

    private Vector3 _startupSwitchPos;
    private bool _canShoot = true;
    private Body2D? _rigidBody;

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
            _stageKnife?.CreateKnife();
            StartRoutine(Press());
        }
        Tweens.Kill(this);
    }

    protected override void OnContactEnd(Contact2D contact)
    {
        if (CylinderSwitch.IsCylinder(contact))
            CylinderSwitch.Return(this, _startupSwitchPos);
    }

    private IEnumerator Press()
    {
        if (_rigidBody is not null)
        {
            _rigidBody.Velocity = Vector2.Zero;
            _rigidBody.BodyType = BodyType2D.Kinematic;
        }
        yield return WaitForSecondsFixedUpdate.Wait(0.5f);
        if (_rigidBody is not null)
        {
            _rigidBody.BodyType = BodyType2D.Dynamic;
            _rigidBody.Velocity = Vector2.Zero;
        }
        _canShoot = true;
    }
}
