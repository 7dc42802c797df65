using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.MotionTricks;

/// <summary>
/// The noodle hops from cup to cup: each time it settles in one, a fresh noodle springs out of that
/// cup's column to a neighbour; after the last hop the cups open and let it fall.
/// </summary>
public sealed class StageNoodleJumpCup : Component
{
    public static readonly Vector2 PushLeft = new(-160f, 550f);
    public static readonly Vector2 PushRight = new(200f, 550f);

    [Setting]
    private SceneObject? _udonCircle;

    [Setting]
    private List<Collider2D> _listCupsCollider = new();

    [Setting]
    private SceneObject? _endCollider;

    private bool _shouldActiveStage;
    private List<Body2D> _listTipsRigid = new();
    private int _currentJumpStep;
    private int _totalJumpStep;

    public int TotalJumps => _totalJumpStep;

    public int Jumps => _currentJumpStep;

    protected override void OnStart()
    {
        _shouldActiveStage = true;
        _endCollider?.SetActive(false);
        _currentJumpStep = 0;
        _totalJumpStep = GameRandom.Range(2, 6);
        _udonCircle?.SetActive(false);
    }

    /// <summary>The cup column of a position: 0, ±1.2 or ±2.4, and 0 beyond ±2.9; x = 0 counts as positive.</summary>
    public static float GetRankPosX(float x)
    {
        var a = MathF.Abs(x);
        var column = a <= 0.5f ? 0f : a <= 1.7f ? 1.2f : a <= 2.9f ? 2.4f : 0f;
        return x < 0f ? -column : column;
    }

    /// <summary>The push of the next hop from x: away from an edge, else left when the draw is 50 or less.</summary>
    public static Vector2 PushFrom(float x, int draw)
    {
        if (x > 2f)
            return PushLeft;
        if (x < -2f)
            return PushRight;
        return draw <= 50 ? PushLeft : PushRight;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldActiveStage || !other.SceneObject.Name.Contains("Tip"))
            return;
        _shouldActiveStage = false;
        if (SceneObject.FindFirst<Udon>() is not { } udon)
            return;
        _listTipsRigid = udon.GetComponentsInChildren<Body2D>().ToList();
        StartRoutine(Hop());
    }

    private IEnumerator Hop()
    {
        yield return Wait.Seconds(1f);
        _currentJumpStep++;
        var r = GameRandom.Range(0, 100);
        var x = 0f;
        if (_listTipsRigid.Count > 0 && _listTipsRigid[0].Exists())
        {
            x = _listTipsRigid[0].Transform.Position.X;
            if (_listTipsRigid[0].Transform.Parent is { } noodle)
                SceneObject.Destroy(noodle.SceneObject);
        }
        _listTipsRigid.Clear();
        var push = PushFrom(x, r);
        if (_udonCircle is not null)
        {
            var next = SceneObject.Instantiate(_udonCircle, Transform);
            next.Name = $"Udon_{_currentJumpStep}";
            next.SetActive(true);
            next.Transform.Position = new Vector3(GetRankPosX(x) + 0.5f, 1.551f, 0f);
            _listTipsRigid = next.GetComponentsInChildren<Body2D>().ToList();
            foreach (var body in _listTipsRigid)
                body.AddForce(push);
        }
        yield return Wait.Seconds(0.5f);
        if (_currentJumpStep < _totalJumpStep)
        {
            _shouldActiveStage = true;
            yield break;
        }
        _endCollider?.SetActive(true);
        foreach (var cup in _listCupsCollider)
            if (cup.Exists())
                cup.Enabled = false;
    }
}
