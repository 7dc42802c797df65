using System.Collections;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>
/// Once the noodle has settled, the bowl sways from side to side; after four to five and a half
/// seconds it stops where it is and its two halves swing open, so the moment decides where the noodle falls.
/// </summary>
public sealed class Stage78 : Component
{
    public const float SettleSeconds = 1.2f;

    [Setting]
    private List<SceneObject> _curves = new();

    [Setting]
    private Transform? _bowl;

    [Setting]
    private float _sway;

    protected override void OnStart() => StartRoutine(Open());

    private IEnumerator Open()
    {
        var openAt = GameRandom.Range(4f, 5.5f);
        yield return Wait.Seconds(SettleSeconds);
        Sway();
        yield return Wait.Seconds(openAt - SettleSeconds);
        if (_bowl.Exists())
            Tweens.Kill(_bowl);
        _curves[0].Transform.RotateLocalZTo(60f, 1f);
        _curves[1].Transform.RotateLocalZTo(-60f, 1f);
    }

    private void Sway()
    {
        if (!_bowl.Exists() || _sway == 0f)
            return;
        var x = _bowl.LocalPosition.X;
        Tweens.Sequence()
            .Append(_bowl.MoveLocalXTo(x - _sway, 1.1f).SetEase(Ease.InOutSine))
            .Append(_bowl.MoveLocalXTo(x + _sway, 2.2f).SetEase(Ease.InOutSine))
            .Append(_bowl.MoveLocalXTo(x, 1.1f).SetEase(Ease.InOutSine))
            .SetLoops(-1)
            .SetTarget(_bowl);
    }

    protected override void OnDestroyed()
    {
        if (_bowl.Exists())
            Tweens.Kill(_bowl);
    }
}
