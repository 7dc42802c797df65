using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>A switch the cylinder presses to throw the next knife at the chopping board; it re-arms after 0.5 s.</summary>
public sealed class SwitchForceKnife : CylinderPressSwitch
{
    [Setting]
    private StageKnifeHit? _stageKnife;

    protected override void Pressed()
    {
        _stageKnife?.CreateKnife();
        StartRoutine(Press());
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
