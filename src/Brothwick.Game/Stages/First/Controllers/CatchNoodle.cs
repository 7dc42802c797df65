/*
 * Watches how low the decoy's top tip has fallen and moves through three phases on that height. At
 * CatchHeight the two gears start to close; at AnchorHeight the decoy is joined to the anchor
 * body; half a second later _isMove ends both steps for good and Sway takes over. WatchDecoy runs
 * first in each frame, so the flags it raises act in that same frame. From then on the gears and
 * the anchor share one velocity, and each turn may switch on a noodle spawner.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>
/// Two gears close on a falling decoy and hold it on a carrier; then the carrier sways from side
/// to side, and at its turns the real noodles are let drop.
/// </summary>
public sealed class CatchNoodle : Component
{
    public const float CatchHeight = 3.2f;
    public const float AnchorHeight = 0.09f;
    public const float TurnX = 1.1f;

    [Setting]
    private Body2D? _anchorBody;

    [Setting]
    private SceneObject? _gear1;

    [Setting]
    private SceneObject? _gear2;

    [Setting]
    private SceneObject? _spawnNoodleObj1;

    [Setting]
    private SceneObject? _spawnNoodleObj2;

    [Setting]
    private SceneObject? _spawnNoodleObjFake;

    [Setting]
    private Vector2 _catchSpeed = new(15f, 0f);

    private Body2D? _gearBody1;
    private Body2D? _gearBody2;
    private Udon? _fakeNoodle;
    private bool _isCatch;
    private bool _isAnchor;
    private bool _isMove;
    private bool _isLeft;
    private bool _isRight;
    private int _maxMove;

    [Setting]
    private Vector2 _velocity = new(1.5f, 0f);

    /// <summary>
    /// Starts rightward, so the first turn is at the right; _velocity only sets the top speed and
    /// the rate of turning.
    /// </summary>
    private Vector2 _currentVelocity = new(1.5f, 0f);

    public bool IsSwaying => _isMove;

    public int Turns => _maxMove;

    protected override void OnStart()
    {
        _gearBody1 = _gear1?.GetComponent<Body2D>();
        _gearBody2 = _gear2?.GetComponent<Body2D>();
    }

    protected override void OnFrame()
    {
        WatchDecoy();
        if (!_isMove)
        {
            AnchorDecoy();
            CloseGears();
        }
        else
            Sway();
    }

    private void WatchDecoy()
    {
        // A decoy that is missing or destroyed is looked up again under its spawner, while flags
        // already raised stay up.
        if (_fakeNoodle.Exists())
        {
            if (_fakeNoodle.TopTip is not { } top)
                return;
            var y = top.Transform.Position.Y;
            if (y <= CatchHeight)
                _isCatch = true;
            if (y <= AnchorHeight)
                _isAnchor = true;
        }
        else
            _fakeNoodle = _spawnNoodleObjFake?.GetComponentInChildren<Udon>();
    }

    /// <summary>Runs once: only while the decoy is still under its spawner.</summary>
    private void AnchorDecoy()
    {
        if (!_isAnchor || _anchorBody is null || _spawnNoodleObjFake is null)
            return;
        // Searched afresh under the spawner: after the reparenting below nothing is found there,
        // so no second joint is added during the half-second wait.
        var udon = _spawnNoodleObjFake.GetComponentInChildren<Udon>();
        var top = udon?.TopTip;
        if (udon is null || top is null || top.GetComponent<DistanceJoint2D>() is not null)
            return;
        var at = top.Transform.Position;
        // The anchor goes to the tip before the joint is made, so the joint holds them together
        // with no offset.
        _anchorBody.Transform.Position = at;
        var joint = top.AddComponent<FixedJoint2D>();
        joint.ConnectedBody = _anchorBody;
        // Keeps CloseGears, which runs next in this frame, from moving the gears just stopped.
        _isCatch = false;
        StopGear(_gearBody1, -1.5f);
        StopGear(_gearBody2, 1.5f);
        udon.IsFake = true;
        udon.Transform.SetParent(_anchorBody.Transform, true);
        StartRoutine(this.DelayMethod(0.5f, () => _isMove = true));
    }

    private void CloseGears()
    {
        if (!_isCatch)
            return;
        // The left gear runs right until x reaches -1.52 and the right one mirrors it, so
        // _catchSpeed.X must be positive. A gear that oversteps, say to -1.4, is set back to its
        // stop.
        Close(_gearBody1, _catchSpeed, x => x < -1.52f, -1.52f);
        Close(_gearBody2, -_catchSpeed, x => x > 1.52f, 1.52f);
    }

    private static void Close(Body2D? gear, Vector2 speed, Func<float, bool> stillFar, float stopX)
    {
        if (gear is null)
            return;
        if (stillFar(gear.Transform.Position.X))
            gear.Velocity = speed;
        else
            StopGear(gear, stopX);
    }

    private static void StopGear(Body2D? gear, float x)
    {
        if (gear is null)
            return;
        gear.Velocity = Vector2.Zero;
        gear.Transform.Position = gear.Transform.Position with { X = x };
    }

    private void Sway()
    {
        if (_anchorBody is null)
            return;
        // Past a turn point the speed changes by 0.02 v a frame: with v = 1.5 it goes from 1.5 to
        // -1.5 in steps of 0.03, about 100 frames, so the carrier overshoots TurnX before coming
        // back.
        var v = MathF.Abs(_velocity.X);
        var x = _anchorBody.Transform.Position.X;
        if (x > TurnX)
        {
            _isLeft = false;
            _currentVelocity.X = MathF.Max(_currentVelocity.X - 0.02f * v, -v);
            // _isRight stays up until the carrier passes the left turn point, so the many frames
            // spent beyond TurnX count as one turn.
            if (!_isRight)
            {
                _isRight = true;
                ReleaseTest(_spawnNoodleObj1);
            }
        }
        else if (x < -TurnX)
        {
            _isRight = false;
            _currentVelocity.X = MathF.Min(_currentVelocity.X + 0.02f * v, v);
            if (!_isLeft)
            {
                _isLeft = true;
                ReleaseTest(_spawnNoodleObj2);
            }
        }
        foreach (var body in new[] { _gearBody1, _gearBody2, _anchorBody })
            if (body is not null)
                body.Velocity = _currentVelocity;
    }

    /// <summary>Each turn drops a real noodle with a chance of one in two; from the third turn on, always.</summary>
    private void ReleaseTest(SceneObject? spawner)
    {
        var r = GameRandom.Range(0, 2);
        // Counted before the test, so the third turn, again at the right, is the first sure one.
        _maxMove++;
        if (_maxMove > 2 || r == 1)
            spawner?.SetActive(true);
    }
}
