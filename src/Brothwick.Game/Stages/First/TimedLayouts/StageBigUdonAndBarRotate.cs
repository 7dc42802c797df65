/*
 * Plays the stage as one coroutine, whose waits keep the order: find the noodle and pin its top
 * tip, cut the joint, then open the doors. The doors start to open 3 to 8 seconds after the noodle
 * is found, the sum of both waits.
 */
using System.Collections;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>The noodle hangs, drops onto two closed doors, and a little later the doors swing open under it.</summary>
public sealed class StageBigUdonAndBarRotate : Component
{
    private const float OPEN_TIME = 1.5f;

    [Setting]
    private SceneObject? _barLeft;

    [Setting]
    private SceneObject? _barRight;

    private DistanceJoint2D? _joint;

    protected override void OnStart() => StartRoutine(HangDropOpen());

    private IEnumerator HangDropOpen()
    {
        yield return StageOps.FindSceneNoodle(udon => _joint = StageOps.AnchorTopTip(this, udon));
        yield return Wait.Seconds(GameRandom.Range(1f, 3f));
        // Destroying the joint is what lets the noodle fall; its bodies are not touched here.
        if (_joint.Exists())
            SceneObject.Destroy(_joint);
        yield return Wait.Seconds(GameRandom.Range(2f, 5f));
        Open(_barLeft, -90f);
        Open(_barRight, 90f);
    }

    private static void Open(SceneObject? bar, float angle)
    {
        if (bar.Exists())
            bar.Transform.RotateZTo(angle, OPEN_TIME).SetEase(Ease.OutSine);
    }
}
