/*
 * Works in two stages: the first noodle tip to enter the trigger is remembered and a bar index is
 * drawn, then each frame measures the distance from that tip to the drawn bar. Only the drawn bar
 * is measured, though the bars after it move too.
 */
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>A row of bars: when the noodle comes near a bar drawn at random, that bar and all after it slide aside.</summary>
public sealed class Stage122 : Component
{
    private const float NEAR = 1.9f;
    private const float SLIDE = 1.25f;
    private const float SLIDE_TIME = 0.25f;

    [Setting]
    private List<SceneObject> _listBars = new();

    private SceneObject? _targetCheck;
    private int _barMoveIndex;
    private bool _shouldFindTarget;

    protected override void OnStart() => _shouldFindTarget = true;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldFindTarget || !StageOps.IsTip(other) || _listBars.Count == 0)
            return;
        _targetCheck = other.SceneObject;
        _barMoveIndex = GameRandom.Range(0, _listBars.Count);
        _shouldFindTarget = false;
    }

    protected override void OnFrame()
    {
        if (!_targetCheck.Exists())
            return;
        var bar = _listBars[_barMoveIndex];
        if (!bar.Exists() || Vector3.Distance(bar.Transform.Position, _targetCheck.Transform.Position) >= NEAR)
            return;
        // Forgetting the tip makes the slide happen once, as later frames return at the first
        // check. With five bars and index 3, bars 3 and 4 move 1.25 along local X.
        _targetCheck = null;
        for (var i = _barMoveIndex; i < _listBars.Count; i++)
            if (_listBars[i].Exists())
                _listBars[i].Transform.MoveLocalXTo(_listBars[i].Transform.LocalPosition.X + SLIDE, SLIDE_TIME);
    }
}
