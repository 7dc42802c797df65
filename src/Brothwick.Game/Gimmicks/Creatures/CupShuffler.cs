/*
 * Plays a shell game as a state machine stepped once a frame and halted by pause. Creation records
 * each cup's position and body in lists that share one index. When the first wait ends the noodles
 * are switched off; rounds of shuffling and waiting follow until the count is used up, then the
 * cups are lowered if a height is set, and spun. The first cup to tip over ends the spin for all
 * cups with a body, and their noodles are switched on again.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Creatures;

/// <summary>
/// A shell game: the noodles hide in the cups, the cups are shuffled, lowered and spun until one
/// turns upside down; then all turn over and the noodles drop out.
/// </summary>
public sealed class CupShuffler : PausingObject
{
    public enum State
    {
        WaitStart = 0,
        WaitShuffle = 1,
        Shuffle = 2,
        Up = 3,
        Rotate = 4,
        End = 5,
    }

    private readonly List<Transform> _cupList = new();
    private State _state;
    private readonly List<Vector3> _startPointList = new();
    private readonly List<Vector3> _goalPointList = new();

    [Setting]
    private float _waitTime = 2f;

    [Setting]
    private float _shuffleTime;

    private float _shuffleLimit;

    [Setting]
    private float _shuffleSpan;

    [Setting]
    private int _shuffleCount;

    [Setting]
    private float _angularVelocity;

    [Setting]
    private float _downHeight;

    private readonly List<Body2D?> _bodyList = new();
    private List<SceneObject?>? _firstCups;

    public State CurrentState => _state;

    /// <summary>
    /// Built on first read and then kept, with null for a cup whose spawner has no child; a read
    /// before the noodles are spawned would fix those nulls for good.
    /// </summary>
    public List<SceneObject?> firstCups =>
        _firstCups ??= _cupList
            .Select(c => c.SceneObject.GetComponentInChildren<UdonSpawn>(true) is { } s && s.Transform.ChildCount > 0 ? s.Transform.GetChild(0).SceneObject : null)
            .ToList();

    protected override void OnCreate()
    {
        foreach (var cup in Transform.Children)
        {
            _cupList.Add(cup);
            _startPointList.Add(cup.Position);
            _goalPointList.Add(cup.Position);
            var body = cup.SceneObject.GetComponent<Body2D>();
            if (body is not null)
                body.BodyType = BodyType2D.Kinematic;
            // A cup without a body adds null, which keeps the indexes in step with the cups.
            _bodyList.Add(body);
        }
    }

    protected override void OnFrame()
    {
        if (_isPausing)
            return;
        switch (_state)
        {
            case State.WaitStart:
            case State.WaitShuffle:
                WaitShuffle();
                break;
            case State.Shuffle:
                Shuffle();
                break;
            case State.Up:
                Up();
                break;
            case State.Rotate:
                Rotate();
                break;
        }
    }

    public void WaitShuffle()
    {
        _waitTime -= Clock.DeltaTime;
        if (_waitTime > 0f)
            return;
        // Both waits share this method; only the first one hides the noodles.
        if (_state == State.WaitStart)
            foreach (var noodle in firstCups)
                noodle?.SetActive(false);
        if (_shuffleCount <= 0)
        {
            _state = State.Rotate;
            return;
        }
        for (var i = 0; i < _cupList.Count; i++)
        {
            // Swapping goals in pairs keeps them a reordering of the same places, so two cups are
            // not sent to one place.
            var j = GameRandom.Range(0, _cupList.Count);
            (_goalPointList[i], _goalPointList[j]) = (_goalPointList[j], _goalPointList[i]);
            _startPointList[i] = _cupList[i].Position;
        }
        _shuffleLimit = _shuffleTime;
        _shuffleCount--;
        _state = State.Shuffle;
    }

    public void Shuffle()
    {
        _shuffleLimit = MathF.Max(0f, _shuffleLimit - Clock.DeltaTime);
        // A shuffle time of zero gives t = 0 and puts the cups on their goals at once.
        var t = _shuffleTime > 0f ? _shuffleLimit / _shuffleTime : 0f;
        // Blends from the current position, not from the start, so the steps compound: with 1
        // second and dt 0.1 the distance left is 0.9, then 0.72, then 0.504 of the whole.
        for (var i = 0; i < _cupList.Count; i++)
            _cupList[i].Position = t * _cupList[i].Position + (1f - t) * _goalPointList[i];
        if (_shuffleLimit > 0f)
            return;
        for (var i = 0; i < _cupList.Count; i++)
            _cupList[i].Position = _goalPointList[i];
        if (_shuffleCount > 0)
        {
            _waitTime = _shuffleSpan;
            _state = State.WaitShuffle;
        }
        else
        {
            _state = _downHeight != 0f ? State.Up : State.Rotate;
        }
    }

    public void Up()
    {
        var dy = 5f * Clock.DeltaTime;
        // Despite the method's name the cups move down here, at 5 units a second.
        foreach (var cup in _cupList)
            cup.Position -= new Vector3(0f, dy, 0f);
        if (_cupList.Count == 0 || _startPointList[0].Y - _cupList[0].Position.Y < _downHeight)
            return;
        for (var i = 0; i < _cupList.Count; i++)
            _cupList[i].Position = _startPointList[i] - new Vector3(0f, _downHeight, 0f);
        _state = State.Rotate;
    }

    public void Rotate()
    {
        var anyOver = false;
        for (var i = 0; i < _bodyList.Count; i++)
        {
            var body = _bodyList[i];
            if (body is null)
                continue;
            body.Constraints |= BodyConstraints2D.FreezePosition;
            var z = Angles.Wrap360(body.Transform.EulerAngles.Z);
            // A band, since a frame's turn seldom lands on an exact angle: spun up from 0 a cup
            // counts just past 90, spun backwards from 360 it counts at 180 or just under.
            if (z > 90f && z <= 180f)
                anyOver = true;
            else
                body.AngularVelocity = _angularVelocity;
        }
        if (!anyOver)
            return;
        _state = State.End;
        for (var i = 0; i < _bodyList.Count; i++)
        {
            var body = _bodyList[i];
            if (body is null)
                continue;
            body.Transform.rotationZ(180f);
            body.AngularVelocity = 0f;
            body.BodyType = BodyType2D.Kinematic;
            if (i < firstCups.Count)
                firstCups[i]?.SetActive(true);
        }
    }
}
