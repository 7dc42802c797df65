/*
 * Each physics step hands the holder to Step, which spins it, moves it within a box and adds up
 * the time spent moving. Once that total passes the end time drawn in OnStart, End halts the
 * motion for good, frees one noodle picked at random and schedules Remove for the others.
 * UdonExtension does the freeing and also tells Remove where to put the smoke.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Util;
using Brothwick.Game.Gimmicks.Hazards;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>A spinning holder wanders within its box; when its time is up it keeps one noodle free and puffs the others away.</summary>
public sealed class Stage176 : Component
{
    [Setting]
    private List<SceneObject> _udons = new();

    [Setting]
    private SceneObject? _content;

    [Setting]
    private float _minEndTime = 5f;

    [Setting]
    private float _maxEndTime = 7f;

    [Setting]
    private SmokeAnimation? _smoke;

    [Setting]
    private float _maxY = 4f;

    [Setting]
    private float _minY = 1f;

    [Setting]
    private float _maxX = 1.25f;

    [Setting]
    private float _minX = -1.25f;

    [Setting]
    private bool _isGoingUp;

    [Setting]
    private bool _isGoingRight;

    [Setting]
    private float _baseSpeed = 3f;

    private float _currentTime;
    private float _endTime;
    private bool _isEnd;

    public bool IsEnd => _isEnd;

    public float EndTime => _endTime;

    public float CurrentTime => _currentTime;

    protected override void OnStart() => _endTime = GameRandom.Range(_minEndTime, _maxEndTime);

    protected override void OnPhysicsStep()
    {
        if (_isEnd || _content is null)
            return;
        Step(_content.Transform, Clock.DeltaTime);
    }

    /// <summary>One step of the wander; a step that turns at an edge neither goes on nor counts time.</summary>
    public void Step(Transform holder, float s)
    {
        // The spin comes before the edge tests, so the holder keeps turning even in a step that
        // returns early.
        holder.SetEulerAngleZ(Angles.ZOf(holder.Rotation) + 150f * s);
        var p = holder.Position;
        var dy = _baseSpeed * s;
        // The move is tested before it is made: with the default limits and s = 0.02, a holder
        // rising from Y 3.98 would reach 4.04, past 4, so it only changes direction.
        if (_isGoingUp ? p.Y + dy > _maxY : p.Y - dy < _minY)
        {
            _isGoingUp = !_isGoingUp;
            return;
        }
        p.Y += _isGoingUp ? dy : -dy;
        holder.Position = p;
        // By default the sideways speed is 3 / 1.25 = 2.4 units a second. Y has already been
        // written, so a turn at a side keeps the vertical move but skips the clock.
        var dx = _baseSpeed / 1.25f * s;
        if (_isGoingRight ? p.X + dx > _maxX : p.X - dx < _minX)
        {
            _isGoingRight = !_isGoingRight;
            return;
        }
        p.X += _isGoingRight ? dx : -dx;
        holder.Position = p;
        _currentTime += s;
        if (_currentTime > _endTime)
            End();
    }

    private void End()
    {
        _isEnd = true;
        if (_udons.Count == 0)
            return;
        var keep = GameRandom.Range(0, _udons.Count);
        _udons[keep]?.GetComponent<UdonExtension>()?.SetPhysicsEnabled(true);
        // The delay follows the list index: of three noodles with keep = 1, the others go after
        // 0.075 and 0.225 seconds.
        for (var i = 0; i < _udons.Count; i++)
            if (i != keep)
                StartRoutine(this.DelayMethod((i + 1) * 0.075f, Remove, _udons[i]));
    }

    private void Remove(SceneObject udon)
    {
        // The noodle may have gone while its delay was running.
        if (!udon.Exists())
            return;
        if (_smoke is not null && _content is not null)
        {
            var mid = udon.GetComponent<UdonExtension>()?.GetMidPoint() ?? udon.Transform.Position;
            var puff = SceneObject.Instantiate(_smoke.SceneObject, mid, Quaternion.Identity, _content.Transform);
            puff.SetActive(true);
        }
        if (udon.GetComponent<Udon>() is { } noodle)
            noodle.Delete();
        else
            SceneObject.Destroy(udon);
    }
}
