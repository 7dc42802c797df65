using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Components;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>A bar follows the cylinder until its switch parks it, tilted; the stage must then be won within 5 s.</summary>
public sealed class StageBarFlCylinder : Component
{
    public const float TimeToWin = 5f;

    [Setting]
    private Body2D? _rigidBar;

    public void ActiveSwitch()
    {
        if (_rigidBar.Exists())
        {
            if (_rigidBar.GetComponent<ZVRigidFollow>() is { } follow)
                follow.Enabled = false;
            _rigidBar.Velocity = Vector2.Zero;
            _rigidBar.Transform.RotateLocalTo(new Vector3(0f, 0f, 10f), 0.2f);
        }
        StartRoutine(this.DelayMethod(TimeToWin, () => GameManager.Instance?.GameEnd(false)));
    }
}
