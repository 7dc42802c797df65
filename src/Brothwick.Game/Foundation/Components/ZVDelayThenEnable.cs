using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Components;

/// <summary>
/// After a delay switches something on: counted in physics steps it activates an object; counted
/// in scaled seconds it enables a tweener instead.
/// </summary>
public sealed class ZVDelayThenEnable : Component
{
    [Setting]
    private UiTweener? _tweenNeedActive;

    [Setting]
    private float _timeActive;

    [Setting]
    private bool _shoulEnableObjUseFixedUpdate;

    [Setting]
    private SceneObject? _goNeedActive;

    private bool _shoulUpdate;

    protected override void OnStart()
    {
        if (_shoulEnableObjUseFixedUpdate)
            _shoulUpdate = true;
        else
            StartRoutine(this.DelayMethod(_timeActive, EnableTween));
    }

    protected override void OnPhysicsStep()
    {
        if (!_shoulUpdate)
            return;
        _timeActive -= Clock.FixedDeltaTime;
        if (_timeActive > 0f)
            return;
        _shoulUpdate = false;
        _goNeedActive?.SetActive(true);
    }

    private void EnableTween()
    {
        if (_tweenNeedActive.Exists())
            _tweenNeedActive.Enabled = true;
    }
}
