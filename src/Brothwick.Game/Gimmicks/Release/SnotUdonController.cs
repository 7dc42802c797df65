/*
 * Runs a small state machine once a frame on two noodle holders. Nothing moves until
 * SetUdonIfNeeded holds both; then Init settles the number of swings, DownBoth lowers the pair,
 * and Wait and DownOneSide take turns until the swings are used up. These steps share the
 * reference heights, the wait timer and the swing count, and they move the holders by setting body
 * velocities. Fall ends the sequence, since OnFrame has no step for it.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Pause;
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>
/// Takes over the hidden balloons of two fixed spawners and moves their noodles: down together
/// first, then one side down while the other goes up, a number of times, and at the end one of
/// the two noodles may drop.
/// </summary>
public sealed class SnotUdonController : PausingObject
{
    public enum MoveState
    {
        None = 0,
        DownBoth = 1,
        WaitDownLeft = 2,
        WaitDownRight = 3,
        DownLeft = 4,
        DownRight = 5,
        Fall = 6,
    }

    private const int OptimizeStage = 43;

    [Setting]
    private FixingUdonSpwan? _leftSpwan;

    [Setting]
    private FixingUdonSpwan? _rightSpwan;

    [Setting]
    private int _moveNumMin;

    [Setting]
    private int _moveNumMax;

    /// <summary>
    /// Swings still to make; a negative value means that none was given, so Init draws one from the
    /// two settings.
    /// </summary>
    private int _moveNum = -1;

    [Setting]
    private float _moveSpeed;

    [Setting]
    private float _waitTime;

    private float _watiLimit;

    [Setting]
    private float _moveDistanceFirst;

    [Setting]
    private float _moveDistanceMin;

    [Setting]
    private float _moveDistanceMax;

    private float _moveDistance;
    private bool _isDisconnectUdon = true;
    private SceneObject? _leftUdon;
    private SceneObject? _rightUdon;
    /// <summary>
    /// The heights that distances are measured from, taken in Init and again when the shared
    /// descent ends, but not between swings.
    /// </summary>
    private float _initialLeftUdonPostionY;
    private float _initialRightUdonPostionY;
    private MoveState _moveState = MoveState.None;
    private bool _optimizeStarted;

    public int MoveNum
    {
        get => _moveNum;
        set => _moveNum = value;
    }

    public bool IsDisconnectUdon
    {
        get => _isDisconnectUdon;
        set => _isDisconnectUdon = value;
    }

    public MoveState State => _moveState;

    protected override void OnFrame()
    {
        if (!SetUdonIfNeeded())
            return;
        // Init leaves None at once, so the switch below already carries out the first DownBoth in
        // the same frame.
        if (_moveState == MoveState.None)
            Init();
        switch (_moveState)
        {
            case MoveState.DownBoth:
                DownBoth();
                break;
            case MoveState.WaitDownLeft:
            case MoveState.WaitDownRight:
                Wait();
                break;
            case MoveState.DownLeft:
                DownOneSide(true);
                break;
            case MoveState.DownRight:
                DownOneSide(false);
                break;
        }
    }

    /// <summary>Takes each spawner's balloon once it exists, stopping it from flying by itself; true once both are held.</summary>
    public bool SetUdonIfNeeded()
    {
        // A side already held is not looked up again; one whose balloon is still missing is tried
        // again next frame.
        _leftUdon ??= TakeOver(_leftSpwan);
        _rightUdon ??= TakeOver(_rightSpwan);
        return _leftUdon is not null && _rightUdon is not null;
    }

    private static SceneObject? TakeOver(FixingUdonSpwan? spawn)
    {
        var ballon = spawn?.Ballon;
        if (ballon is null)
            return null;
        ballon.Enabled = false;
        return ballon.SceneObject;
    }

    public void Init()
    {
        if (_moveNum < 0)
            _moveNum = GameRandom.Range(_moveNumMin, _moveNumMax);
        _moveState = MoveState.DownBoth;
        TakeReferenceHeights();
    }

    private void TakeReferenceHeights()
    {
        _initialLeftUdonPostionY = _leftUdon!.Transform.Position.Y;
        _initialRightUdonPostionY = _rightUdon!.Transform.Position.Y;
    }

    public void DownBoth()
    {
        // Measuring the left side is enough because both get the same speed. From a height of 5
        // with a first distance of 2, the descent stops at 3 or just below.
        if (_leftUdon!.Transform.Position.Y <= _initialLeftUdonPostionY - _moveDistanceFirst)
        {
            SetVelocities(0f, 0f);
            TakeReferenceHeights();
            _watiLimit = _waitTime;
            _moveState = ProbabilityCalclator.DetectFromPercent(50) ? MoveState.WaitDownLeft : MoveState.WaitDownRight;
            return;
        }
        SetVelocities(-_moveSpeed, -_moveSpeed);
    }

    public void Wait()
    {
        _watiLimit -= Clock.DeltaTime;
        if (_watiLimit > 0f)
            return;
        _moveState = _moveState == MoveState.WaitDownLeft ? MoveState.DownLeft : MoveState.DownRight;
        _moveDistance = GameRandom.Range(_moveDistanceMin, _moveDistanceMax);
        // Counted before the swing, so a count of 3 reads 2, 1 and 0 during its swings and the
        // third ends in Fall. A count of 0 still gives one swing.
        _moveNum--;
        if (!_optimizeStarted)
        {
            _optimizeStarted = true;
            StartRoutine(Optimize());
        }
    }

    public void DownOneSide(bool left)
    {
        var mover = left ? _leftUdon! : _rightUdon!;
        var reference = left ? _initialLeftUdonPostionY : _initialRightUdonPostionY;
        // The descending side alone decides when the swing ends. With a reference of 3 and a
        // distance of 1.5 it stops at 1.5 or just below; the other side, raised meanwhile, later
        // descends to its own unchanged reference less a newly drawn distance.
        if (mover.Transform.Position.Y > reference - _moveDistance)
        {
            SetVelocities(left ? -_moveSpeed : _moveSpeed, left ? _moveSpeed : -_moveSpeed);
            return;
        }
        SetVelocities(0f, 0f);
        if (_moveNum <= 0)
        {
            _moveState = MoveState.Fall;
            // The noodle to drop is drawn afresh, whichever side moved last; without the flag
            // neither is released here.
            if (_isDisconnectUdon)
                BallonOf(ProbabilityCalclator.DetectFromPercent(50) ? _leftUdon : _rightUdon)?.DisconnectUdon();
            return;
        }
        _watiLimit = _waitTime;
        _moveState = left ? MoveState.WaitDownRight : MoveState.WaitDownLeft;
    }

    private void SetVelocities(float left, float right)
    {
        if (_leftUdon?.GetComponent<Body2D>() is { } l)
            l.Velocity = new Vector2(0f, left);
        if (_rightUdon?.GetComponent<Body2D>() is { } r)
            r.Velocity = new Vector2(0f, right);
    }

    private static Ballon? BallonOf(SceneObject? holder) => holder.Exists() ? holder.GetComponent<Ballon>() : null;

    /// <summary>On the runny-nose stage a pair that never drops is shortened and pinned, so fewer parts are simulated.</summary>
    private IEnumerator Optimize()
    {
        yield return WaitForSecondsFixedUpdate.Wait(1.5f);
        // The flag is read after the wait, and a controller that may drop a noodle is left
        // untrimmed.
        if (CacheData.Entity.StageNo != OptimizeStage || _isDisconnectUdon)
            yield break;
        Trim(_leftUdon);
        Trim(_rightUdon);
    }

    private void Trim(SceneObject? holder)
    {
        if (!holder.Exists())
            return;
        var fragments = holder.GetComponentsInChildren<UdonFragment>(true);
        // The loop variable is new on each pass, so a delayed call destroys the fragment it was
        // made for.
        foreach (var fragment in fragments.Take(26))
            StartRoutine(this.DelayMethod(0.1f, () => SceneObject.Destroy(fragment)));
        foreach (var body in fragments.Select(f => f.GetComponent<Body2D>()).OfType<Body2D>().Take(8))
            body.BodyType = BodyType2D.Static;
    }
}
