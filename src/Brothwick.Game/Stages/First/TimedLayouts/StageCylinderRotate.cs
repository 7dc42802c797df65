/*
 * Picks one of two swings by the cylinder skin. Any skin but water just enables the authored
 * tween; the water skin tilts the cup to one end, then loops in a coroutine that reverses it every
 * second.
 */
using System.Collections;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.SkinEffects;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>
/// Swings the cup from side to side: the swing authored on the object, or with the water skin a
/// swing of its own that splashes at each turn.
/// </summary>
public sealed class StageCylinderRotate : Component
{
    private const float WATER_ANGLE = 15f;
    private const float SWING_TIME = 1f;

    [Setting]
    private TweenRotation? _currentRotate;

    protected override void OnStart()
    {
        if (UserData.SkinCylinder != CommonDefine.CylinderSkinWater)
        {
            if (_currentRotate is not null)
                _currentRotate.Enabled = true;
            return;
        }
        SetZ(WATER_ANGLE);
        StartRoutine(SwingWithWater());
    }

    private void SetZ(float z)
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(e.X, e.Y, z);
    }

    private IEnumerator SwingWithWater()
    {
        yield return Wait.EndOfFrame;
        var water = SceneObject.FindFirst<CylinderEffectHardWaterControl>();
        var toLeft = true;
        var first = true;
        while (true)
        {
            // The first pass starts from rest at 15 degrees, with no turn behind it, so it makes
            // no splash.
            if (water is not null && !first)
                water.SpawnWaterWhenMove(toLeft);
            var target = toLeft ? -WATER_ANGLE : WATER_ANGLE;
            var e = Transform.LocalEulerAngles;
            Transform.RotateLocalTo(new Vector3(e.X, e.Y, target), SWING_TIME).SetEase(Ease.Linear).SetUpdate(UpdateKind.Unscaled);
            // The tween runs on unscaled time but this wait on scaled time, hence the factor: at a
            // time scale of 0.5 it waits 0.5 scaled seconds, which is one real second, as long as
            // the swing.
            yield return Wait.Seconds(SWING_TIME * Clock.TimeScale);
            first = false;
            toLeft = !toLeft;
        }
    }
}
