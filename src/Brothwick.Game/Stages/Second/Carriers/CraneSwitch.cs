using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>A button that a noodle tip presses once; only the main one makes its chopsticks let go.</summary>
public sealed class CraneSwitch : Component
{
    public bool IsMain;

    [Setting]
    private Stage34? ChopStick;

    private bool _canShoot = true;

    public bool IsPressed => !_canShoot;

    protected override void OnContactBegin(Contact2D contact)
    {
        if (!_canShoot || !contact.OtherObject.Name.Contains("Tip"))
            return;
        _canShoot = false;
        Transform.MoveLocalTo(Vector3.Zero, 0f);
        if (IsMain && ChopStick.Exists())
            ChopStick.Animation();
    }
}
