/*
 * Holds its tween disabled from creation and plays it from the beginning on the first trigger
 * contact with a noodle, decoy or real.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Effects;

/// <summary>Something that gets out of the way, once, when the first noodle comes near.</summary>
public sealed class AvoidCat : Component
{
    [Setting]
    private TweenPosition? _tweenPosition;

    private bool _isMoved;

    protected override void OnCreate()
    {
        if (_tweenPosition is not null)
            _tweenPosition.Enabled = false;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        // The Udon is looked up on the collider's parent, so other objects entering do not use up
        // the single move.
        if (_isMoved || other.Transform.Parent?.SceneObject.GetComponent<Udon>() is null)
            return;
        _isMoved = true;
        if (_tweenPosition is null)
            return;
        _tweenPosition.ResetToBeginning();
        _tweenPosition.PlayForward();
    }
}
