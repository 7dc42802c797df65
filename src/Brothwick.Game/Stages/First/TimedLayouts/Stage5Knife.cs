using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>
/// A knife holder drops in with a bounce, lets the noodle come, and a moment later slides on to
/// its second place, dragging its blades across the noodle's fall.
/// </summary>
public sealed class Stage5Knife : Component
{
    [Setting]
    private SceneObject? _knifeParent;

    [Setting]
    private Vector3 _fromPos;

    [Setting]
    private Vector3 _toPos1;

    [Setting]
    private Vector3 _toPos2;

    [Setting]
    private UdonSpawn? _udonSpawn;

    protected override void OnStart() => StartRoutine(DropIn());

    private IEnumerator DropIn()
    {
        yield return Wait.Seconds(1f);
        if (_knifeParent.Exists())
            _knifeParent.Transform.MoveTo(_toPos1, 2f).SetEase(Ease.OutBack).SetTarget(this);
        yield return Wait.Seconds(3f);
        if (_udonSpawn.Exists())
            _udonSpawn.SceneObject.SetActive(true);
        yield return Wait.Seconds(0.05f);
        if (_knifeParent.Exists())
            _knifeParent.Transform.MoveTo(_toPos2, 0.6f).SetEase(Ease.InSine).SetTarget(this);
    }

    // Authoring helpers: copy the holder's current place into one of the three positions.
    public void SetFromToThisPositon() => _fromPos = HolderPosition(_fromPos);

    public void SetCurrentToThisPositon() => _toPos1 = HolderPosition(_toPos1);

    public void SetCurrentToThisPositon2() => _toPos2 = HolderPosition(_toPos2);

    private Vector3 HolderPosition(Vector3 fallback) => _knifeParent.Exists() ? _knifeParent.Transform.Position : fallback;

    protected override void OnDestroyed() => Tweens.Kill(this);
}
