using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Util;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>
/// The first noodle tip that touches the water speeds the whole stage up by half and sets the
/// rapids racing, with a blinking fast-forward sign, until the game ends.
/// </summary>
public sealed class StageFastForward : Component
{
    private const float RapidsFlow = 2000f;

    [Setting]
    private SceneObject? _fastFowardMark;

    private bool _shouldActiveFastState;

    [Setting]
    private BuoyancyEffector2D? _waterEffector;

    private bool _isFast;
    private float _fastScale;

    protected override void OnStart()
    {
        _fastFowardMark?.SetActive(false);
        _shouldActiveFastState = true;
        GameManager.OnGameEnd += GameEnd;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldActiveFastState || !StageOps.IsTip(other))
            return;
        _shouldActiveFastState = false;
        _isFast = true;
        if (_fastFowardMark.Exists())
        {
            var mark = _fastFowardMark;
            var blink = Tweens.Sequence().SetTarget(mark);
            blink.AppendCallback(() => mark.SetActive(true));
            blink.AppendInterval(0.3f);
            blink.AppendCallback(() => mark.SetActive(false));
            blink.AppendInterval(0.3f);
            blink.SetLoops(-1);
        }
        if (_waterEffector.Exists())
            _waterEffector.FlowMagnitude = RapidsFlow;
        _fastScale = Clock.TimeScale * 1.5f;
        TimeExtension.SetTimeScale(_fastScale);
    }

    private void GameEnd(bool isClear)
    {
        if (_fastFowardMark.Exists())
        {
            Tweens.Kill(_fastFowardMark);
            _fastFowardMark.SetActive(false);
        }
        TimeExtension.RestoreTimeScale();
        Clock.TimeScale = 1f;
        _isFast = false;
    }

    // A stage left without an end (back to the menu) must not hand its fast clock to the next one;
    // when the way out has already set the clock (the pause card's way back does), it is left alone.
    protected override void OnDestroyed()
    {
        GameManager.OnGameEnd -= GameEnd;
        if (_fastFowardMark.Exists())
            Tweens.Kill(_fastFowardMark);
        if (!_isFast)
            return;
        _isFast = false;
        if (Clock.TimeScale == _fastScale)
            TimeExtension.RestoreTimeScale();
    }
}
