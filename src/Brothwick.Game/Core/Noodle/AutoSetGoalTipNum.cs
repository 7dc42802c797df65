using Brothwick.Game.Gimmicks.Adjusters;

namespace Brothwick.Game.Core.Noodle;

/// <summary>
/// Sets the tip count of a noodle placed in the scene, which is never built by code; a frozen
/// noodle is counted once it has thawed into a noodle.
/// </summary>
public sealed class AutoSetGoalTipNum : Component
{
    private bool _isSet;

    public bool IsSet => _isSet;

    protected override void OnCreate() => Count();

    protected override void OnStart()
    {
        if (!_isSet && GetComponent<SolidifyUdon>() is { } solid)
            StartRoutine(CountAfterThaw(solid));
    }

    private System.Collections.IEnumerator CountAfterThaw(SolidifyUdon solid)
    {
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        yield return WaitForSecondsFixedUpdate.Wait(solid.SolidifyTime + 0.2f);
        Count();
    }

    private void Count()
    {
        var udon = GetComponent<Udon>();
        if (udon is null)
            return;
        var tips = GetComponentsInChildren<UdonFragment>().Count(f => f.SceneObject.Name.ToLowerInvariant().Contains("tip"));
        udon.SetGoalTipNum(tips);
        _isSet = true;
    }
}
