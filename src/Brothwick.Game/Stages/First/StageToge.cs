using System.Collections;
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First;

/// <summary>
/// Spiked bars rain down: short ones, and long tilted ones of which the last few are solid slopes;
/// the noodle rides one of them down and slides off. Bars that reach the cylinder's zone lose
/// their colliders there.
/// </summary>
public sealed class StageToge : Component
{
    public const float FallSpeed = 5f;
    public const float EntryY = 7f;

    [Setting]
    private SceneObject? _shortPrefaps;

    [Setting]
    private SceneObject? _longPrefaps;

    [Setting]
    private Vector3 _leftPos;

    [Setting]
    private Vector3 _rightPos;

    [Setting]
    private SceneObject? _udonSpawnLeft;

    [Setting]
    private SceneObject? _udonSpawnRight;

    private readonly List<SceneObject> _listToge = new();
    private bool _shoulUpdate;
    private int _timeToActiveUdon;
    private float _countTime;
    private float _mockCountTime;
    private Udon? _udon;
    private PolygonCollider2D? _boxCollider;
    private UdonCylinder? _dragObj;
    private Vector3 _startPos;
    private Vector2 _startOffset;
    private readonly List<SceneObject> _listTogePrepare = new();

    [Setting]
    private SceneObject? _leftEffector;

    [Setting]
    private SceneObject? _rightEffector;

    public bool ShouldUpdate => _shoulUpdate;

    public IReadOnlyList<SceneObject> Queue => _listTogePrepare;

    public Udon? Noodle => _udon;

    protected override void OnStart()
    {
        StartRoutine(FollowCylinder());
        _shoulUpdate = false;
        _udonSpawnLeft?.SetActive(false);
        _udonSpawnRight?.SetActive(false);
        _shortPrefaps?.SetActive(false);
        _longPrefaps?.SetActive(false);
        _timeToActiveUdon = GameRandom.Range(6, 9);
        StartRoutine(this.DelayMethod(1.5f, () =>
        {
            _shoulUpdate = true;
            _countTime = 3f;
            _mockCountTime = 1f;
        }));
        // Any end of the stage stops the feed; the game scene's event ends with it.
        GameManager.OnGameEnd += _ => StopStage();
        BuildQueue(_timeToActiveUdon);
        _shortPrefaps?.SetActive(false);
        _longPrefaps?.SetActive(false);
    }

    /// <summary>No further bar enters and the bars on screen stop where they are.</summary>
    public void StopStage() => _shoulUpdate = false;

    /// <summary>Every body of the noodle riding the bars slows down and falls at full weight.</summary>
    public void SlowDownUdon()
    {
        if (!_udon.Exists())
            return;
        foreach (var body in _udon.GetComponentsInChildren<Body2D>())
        {
            body.Velocity = new Vector2(body.Velocity.X * 0.6f, body.Velocity.Y * 0.5f);
            body.GravityScale = 3f;
        }
    }

    private IEnumerator FollowCylinder()
    {
        yield return Wait.EndOfFrame;
        _boxCollider = GetComponent<PolygonCollider2D>();
        DragHub.Listen(CylinderDrag);
        _dragObj = SceneObject.FindFirst<UdonCylinder>();
        if (_dragObj is not null)
            _startPos = _dragObj.Transform.Position - Transform.Position;
        if (_boxCollider is not null)
            _startOffset = _boxCollider.Offset;
    }

    /// <summary>The zone keeps over the cylinder: its offset follows the cylinder's moves.</summary>
    public void CylinderDrag(Vector2 delta)
    {
        if (_boxCollider is null || !_dragObj.Exists())
            return;
        var d = _dragObj.Transform.Position - _startPos;
        _boxCollider.Offset = _startOffset + new Vector2(d.X, d.Y);
    }

    /// <summary>T + 1 long bars, with short ones between them at a 30% chance each, waiting high above the screen.</summary>
    private void BuildQueue(int t)
    {
        var a = 0;
        for (var j = t; j >= 0; j--)
        {
            while (GameRandom.Range(0, 100) >= 70)
            {
                if (Place(_shortPrefaps, "Short", new Vector3(GameRandom.Range(_leftPos.X + 0.5f, _rightPos.X - 0.5f), 20f + 3f * a, 0f), 0f))
                    a++;
            }
            var left = GameRandom.Range(0, 100) < 50;
            var side = left ? _leftPos : _rightPos;
            var at = new Vector3(side.X + GameRandom.Range(-0.5f, 0.5f), 20f + 3f * a, side.Z);
            var placed = Place(_longPrefaps, "Long", at, left ? -15f : 15f);
            if (placed && j > 3)
                Disarm(_listTogePrepare[^1]);
            a++;
        }
    }

    private bool Place(SceneObject? template, string name, Vector3 at, float z)
    {
        if (template is null)
            return false;
        var bar = SceneObject.Instantiate(template);
        bar.SetActive(true);
        bar.Transform.Position = at;
        bar.Transform.EulerAngles = new Vector3(0f, 0f, z);
        bar.Name = name;
        _listTogePrepare.Add(bar);
        return true;
    }

    private static void Disarm(SceneObject bar)
    {
        foreach (var box in bar.GetComponents<BoxCollider2D>())
            SceneObject.Destroy(box);
        if (bar.GetComponent<AreaEffector2D>() is { } effector)
            SceneObject.Destroy(effector);
    }

    protected override void OnFrame()
    {
        if (!_shoulUpdate)
            return;
        var step = Clock.FixedDeltaTime * Clock.TimeScale;
        _countTime += step;
        if (_countTime > _mockCountTime)
        {
            _countTime = 0f;
            EnterNext();
        }
        foreach (var bar in _listToge)
            if (bar.Exists())
                bar.Transform.Position += new Vector3(0f, -FallSpeed * step, 0f);
    }

    private void EnterNext()
    {
        if (_listTogePrepare.Count == 0)
            return;
        var bar = _listTogePrepare[0];
        _listTogePrepare.RemoveAt(0);
        bar.Transform.Position = bar.Transform.Position with { Y = EntryY };
        _listToge.Add(bar);
        if (bar.Name != "Long")
        {
            _mockCountTime = 0.7f;
            return;
        }
        _mockCountTime = 1f;
        _timeToActiveUdon--;
        if (_timeToActiveUdon == 0)
            BringNoodle(bar);
    }

    /// <summary>The noodle's spawn object comes onto this bar, and the far side's effector wakes.</summary>
    private void BringNoodle(SceneObject bar)
    {
        var left = bar.Transform.Position.X < 0f;
        var spawn = left ? _udonSpawnLeft : _udonSpawnRight;
        (left ? _rightEffector : _leftEffector)?.SetActive(true);
        if (spawn is null)
            return;
        spawn.Transform.Position = new Vector3(bar.Transform.Position.X, bar.Transform.Position.Y + 0.22f, 0f);
        spawn.SetActive(true);
        _udon = spawn.GetComponentInChildren<Udon>();
        if (_udon is null)
            return;
        _udon.SetGoalTipNum(14);
        foreach (var body in _udon.GetComponentsInChildren<Body2D>())
        {
            body.Velocity = Vector2.Zero;
            body.Mass = 3f;
        }
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        var o = other.SceneObject;
        if (o.CompareTag("Cylinder") || o.CompareTag("Udon") || o.CompareTag("GoalPoint"))
            return;
        // The cylinder's walls sit on an untagged child of the tagged cylinder body.
        if (other.AttachedBody?.SceneObject.CompareTag("Cylinder") ?? false)
            return;
        foreach (var c in o.GetComponentsInChildren<Collider2D>(true))
            c.Enabled = false;
    }
}
