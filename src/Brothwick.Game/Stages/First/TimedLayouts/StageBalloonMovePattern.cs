/*
 * Flies the balloon indirectly: a follow component ties it to _targetMove, and only that mover is
 * tweened along the points. The coroutine looks the balloon up after its waits, starts the tween,
 * and the tween's completion calls Burst.
 */
using System.Collections;
using Brothwick.Game.Foundation.Components;
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>The stage's balloon follows a mover along a set path and bursts where the path ends.</summary>
public sealed class StageBalloonMovePattern : Component
{
    [Setting]
    private Transform? _targetMove;

    [Setting]
    private Transform? _pattermList;

    [Setting]
    private List<Transform> _listPoints = new();

    [Setting]
    private float _moveDurationMin;

    [Setting]
    private float _moveDurationMax;

    [Setting]
    private float _waitDuration = 0.1f;

    private Ballon? _ballon;

    /// <summary>Takes the path points afresh from the children of the pattern, in order.</summary>
    public void FindListPoints()
    {
        _listPoints = new List<Transform>();
        if (_pattermList is not null)
            _listPoints.AddRange(_pattermList.Children);
    }

    protected override void OnStart() => StartRoutine(Fly());

    private IEnumerator Fly()
    {
        yield return Wait.Seconds(_waitDuration);
        yield return Wait.EndOfFrame;
        _ballon = SceneObject.FindFirst<Ballon>();
        if (_ballon is not null && _targetMove.Exists())
            _ballon.SceneObject.AddComponent<ZVRigidFollow>().SetTargetFollow(_targetMove);
        // Checked apart from the balloon, so the mover still runs its path when no balloon was
        // found, and Burst then does nothing.
        if (!_targetMove.Exists() || _listPoints.Count == 0)
            yield break;
        // Positions are read once here, so moving a point later does not bend a path already under
        // way.
        var path = _listPoints.Select(p => p.Position).ToArray();
        _targetMove.Position = path[0];
        _targetMove.PathTo(path, GameRandom.Range(_moveDurationMin, _moveDurationMax), PathType.CatmullRom)
            .SetEase(Ease.Linear)
            .OnComplete(Burst);
    }

    private void Burst()
    {
        // The balloon may already be gone by the time the path ends.
        if (_ballon.Exists())
            _ballon.BallonExplosive();
    }
}
