using System.Collections;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>Two rails that, after a random wait, play the motion authored on them.</summary>
public sealed class Stage2LineBar : Component
{
    [Setting]
    private TweenPosition? _tweenLineLeft;

    [Setting]
    private TweenPosition? _tweenLineRight;

    protected override void OnStart() => StartRoutine(PartLater());

    private IEnumerator PartLater()
    {
        yield return Wait.Seconds(GameRandom.Range(3.3f, 4.5f));
        if (_tweenLineLeft is not null)
            _tweenLineLeft.Enabled = true;
        if (_tweenLineRight is not null)
            _tweenLineRight.Enabled = true;
    }
}
