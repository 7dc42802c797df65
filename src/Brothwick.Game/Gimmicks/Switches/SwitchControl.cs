using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>
/// A trip switch: the first matching collider through it starts a tween and, after a delay, sets a
/// belt to a new speed with a looser grip.
/// </summary>
public sealed class SwitchControl : Component
{
    private const float ChangedForceScale = 0.3f;

    [Setting]
    private UiTweener? _tweenNeedActive;

    [Setting]
    private SurfaceEffector2D? _surfraceSet;

    [Setting]
    private float _nextSurefaceValue;

    [Setting]
    private float _timeDelaySet;

    [Setting]
    private string _nameContain = "";

    private bool _shouldActive;

    protected override void OnStart() => _shouldActive = true;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldActive || !other.SceneObject.Name.Contains(_nameContain))
            return;
        _shouldActive = false;
        if (_tweenNeedActive is not null)
            _tweenNeedActive.Enabled = true;
        if (_surfraceSet is not null)
            StartRoutine(this.DelayMethod(_timeDelaySet, SetSurfaceValue));
    }

    private void SetSurfaceValue()
    {
        if (!_surfraceSet.Exists())
            return;
        _surfraceSet.Speed = _nextSurefaceValue;
        _surfraceSet.ForceScale = ChangedForceScale;
    }
}
