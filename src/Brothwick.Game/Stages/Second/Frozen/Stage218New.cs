using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Frozen;

/// <summary>
/// A long noodle hangs from an anchor until darts come; a dart that meets it cuts it in three and
/// flings the ends apart, the pieces puff away, and the real noodle's spawner comes on.
/// </summary>
public sealed class Stage218New : Component
{
    public const int PieceTips = 14;
    public const float CutForce = 2500f;

    [Setting]
    private SceneObject? UdonSP;

    [Setting]
    private List<SceneObject> _listDarts = new();

    [Setting]
    private SceneObject? _smoke;

    [Setting]
    private List<List<SceneObject>> _listUdon = new();

    private Udon? _udon;
    private bool _shouldBreak;

    public Udon? Anchored => _udon;

    public IReadOnlyList<List<SceneObject>> Pieces => _listUdon;

    protected override void OnStart()
    {
        _listUdon = new List<List<SceneObject>>();
        _shouldBreak = true;
        foreach (var dart in _listDarts)
            dart?.SetActive(false);
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        Udon? found = null;
        yield return StageOps.FindSceneNoodle(u => found = u);
        _udon = found;
        if (_udon is null)
            yield break;
        foreach (var body in _udon.GetComponentsInChildren<Body2D>(true))
            body.GravityScale = 1f;
        StageOps.AnchorTopTip(this, _udon);
        yield return Wait.Seconds(GameRandom.Range(3f, 5f));
        foreach (var dart in _listDarts)
            dart?.SetActive(true);
        yield return Wait.Seconds(0.1f);
        UdonSP?.SetActive(true);
        yield return Wait.Seconds(0.65f);
        foreach (var piece in _listUdon)
            PuffAway(piece);
    }

    private void PuffAway(List<SceneObject> piece)
    {
        foreach (var obj in piece)
            obj?.SetActive(false);
        if (_smoke is null || piece.Count == 0 || piece[piece.Count / 2] is not { } middle)
            return;
        SceneObject.Instantiate(_smoke, middle.Transform.Position, Quaternion.Identity).SetActive(true);
    }

    /// <summary>Cuts the anchored noodle at tips 14 and 28, once.</summary>
    public void BreakUdon()
    {
        if (!_shouldBreak || !_udon.Exists())
            return;
        _shouldBreak = false;
        var bodies = _udon.GetComponentsInChildren<Body2D>(true);
        foreach (var body in bodies)
            body.GravityScale = 3f;
        _udon.SetGoalTipNum(PieceTips);
        if (_udon.TopTip?.GetComponent<DistanceJoint2D>() is { } anchor)
            anchor.Enabled = false;
        if (bodies.Length <= 2 * PieceTips)
            return;
        var cut1 = bodies[PieceTips].SceneObject;
        var cut2 = bodies[2 * PieceTips].SceneObject;
        StageOps.Cut(_udon, cut1);
        StageOps.Cut(_udon, cut2);
        SortPieces(_udon);
        Fling(bodies[PieceTips - 1], bodies[PieceTips], -CutForce);
        Fling(bodies[2 * PieceTips - 1], bodies[2 * PieceTips], CutForce);
    }

    /// <summary>Names the fragments by piece (each tip with the two connectors before it) and lists them.</summary>
    private void SortPieces(Udon udon)
    {
        var first = new List<SceneObject>();
        var second = new List<SceneObject>();
        var third = new List<SceneObject>();
        _listUdon.Add(first);
        _listUdon.Add(second);
        _listUdon.Add(third);
        var fragments = udon.GetComponentsInChildren<UdonFragment>(true);
        for (var i = 0; i < fragments.Length; i++)
        {
            var obj = fragments[i].SceneObject;
            var (name, list) = i < 40 ? ("Udon_01", first) : i < 82 ? ("Udon_02", second) : ("Udon_03", third);
            obj.Name = name;
            list.Add(obj);
        }
    }

    /// <summary>The tip before a cut shows a mirrored half, and both ends of the cut are pushed one way.</summary>
    private static void Fling(Body2D before, Body2D after, float force)
    {
        if (before.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Sprite = SkinData.UdonHalf;
            r.FlipX = true;
        }
        before.AddForce(new Vector2(force, 0f));
        after.AddForce(new Vector2(force, 0f));
    }
}
