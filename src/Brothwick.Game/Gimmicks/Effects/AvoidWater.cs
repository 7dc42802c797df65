/*
 * Holds its own tween still until a real noodle enters the trigger, plays it, and removes this
 * component when the tween finishes.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Effects;

/// <summary>Water that shies away from the real noodle, once; decoys do not scare it.</summary>
public sealed class AvoidWater : Component
{
    private TweenPosition? _tween;

    protected override void OnCreate()
    {
        _tween = GetComponent<TweenPosition>();
        if (_tween is null)
            return;
        _tween.Enabled = false;
        _tween.Finished += () => SceneObject.DestroyImmediate(this);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        var udon = other.Transform.Parent?.SceneObject.GetComponent<Udon>();
        // An enabled tween counts as already running, so another real noodle does not restart it
        // from the beginning.
        if (udon is null || udon.IsFake || _tween is null || _tween.Enabled)
            return;
        _tween.ResetToBeginning();
        _tween.PlayForward();
    }
}
