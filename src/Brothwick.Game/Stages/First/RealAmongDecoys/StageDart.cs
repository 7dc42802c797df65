using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>
/// The noodle hangs from an anchor until darts cut it in three; a moment later one piece, drawn
/// at random, stays in play and the other two vanish in smoke.
/// </summary>
public sealed class StageDart : Component
{
    /// <summary>Bodies b14 and b28 start the second and third pieces.</summary>
    public const int FirstCut = 14;
    public const int SecondCut = 28;

    [Setting]
    private List<SceneObject> _listDarts = new();

    private Udon? _udon;
    private bool _shouldBreak;
    private List<List<SceneObject>> _listUdon = new();

    [Setting]
    private SceneObject? _smoke;

    private float _random;

    /// <summary>The pieces not yet taken away: each a list of fragment objects.</summary>
    public IReadOnlyList<List<SceneObject>> Pieces => _listUdon;

    protected override void OnStart()
    {
        _listUdon = new List<List<SceneObject>>();
        _shouldBreak = true;
        foreach (var dart in _listDarts)
            dart?.SetActive(false);
        _random = GameRandom.Range(3, 5);
        Tweens.Sequence().SetTarget(this).AppendInterval(_random).AppendCallback(() =>
        {
            foreach (var dart in _listDarts)
                dart?.SetActive(true);
        });
        StartRoutine(HangThenKeepOne());
    }

    protected override void OnDestroyed() => Tweens.Kill(this);

    private IEnumerator HangThenKeepOne()
    {
        Udon? found = null;
        yield return StageOps.FindSceneNoodle(u => found = u);
        _udon = found;
        if (_udon is null)
            yield break;
        foreach (var body in _udon.GetComponentsInChildren<Body2D>(true))
            body.GravityScale = 1f;
        StageOps.AnchorTopTip(this, _udon);
        yield return Wait.Seconds(_random + 0.6f);
        KeepOnePiece();
    }

    private void KeepOnePiece()
    {
        if (_listUdon.Count == 0)
            return;
        _listUdon.RemoveAt(GameRandom.Range(0, _listUdon.Count));
        foreach (var piece in _listUdon)
        {
            foreach (var obj in piece)
                obj.SetActive(false);
            if (_smoke is null || piece.Count == 0)
                continue;
            var puff = SceneObject.Instantiate(_smoke);
            puff.Transform.Position = piece[piece.Count / 2].Transform.Position;
            puff.SetActive(true);
        }
    }

    /// <summary>A dart has reached the noodle: cut it at b14 and b28 and push the ends apart (once).</summary>
    public void BreakUdon()
    {
        if (!_shouldBreak || !_udon.Exists())
            return;
        _shouldBreak = false;
        var bodies = _udon.GetComponentsInChildren<Body2D>(true);
        foreach (var body in bodies)
            body.GravityScale = 3f;
        _udon.SetGoalTipNum(14);
        if (_udon.TopTip?.GetComponent<DistanceJoint2D>() is { } anchor)
            anchor.Enabled = false;
        if (bodies.Length <= SecondCut)
            return;
        var cut1 = bodies[FirstCut].SceneObject;
        var cut2 = bodies[SecondCut].SceneObject;
        StageOps.Cut(_udon, cut1);
        StageOps.Cut(_udon, cut2);
        FilePieces(cut1, cut2);
        var x = Screen.Height / (float)Screen.Width >= 2f ? 1500f : 2000f;
        PushEnd(bodies[FirstCut - 1], -x, true);
        PushEnd(bodies[FirstCut], -x, false);
        PushEnd(bodies[SecondCut - 1], x, true);
        PushEnd(bodies[SecondCut], x, false);
    }

    /// <summary>Fragments 0-39 make the first piece, 40-81 the second, the rest the third (tips 0-13, 14-27, 28 on).</summary>
    private void FilePieces(SceneObject cut1, SceneObject cut2)
    {
        var pieces = new[] { new List<SceneObject>(), new List<SceneObject>(), new List<SceneObject>() };
        var names = new[] { "Udon_01", "Udon_02", "Udon_03" };
        var fragments = _udon!.GetComponentsInChildren<UdonFragment>(true);
        for (var i = 0; i < fragments.Length; i++)
        {
            var k = i < 40 ? 0 : i < 82 ? 1 : 2;
            var obj = fragments[i].SceneObject;
            obj.Name = names[k];
            pieces[k].Add(obj);
            var next = fragments[i].GetNextTip();
            if (fragments[i].IsDisplayType && (next == cut1 || next == cut2))
                obj.SetActive(false);
        }
        _listUdon.AddRange(pieces);
    }

    private static void PushEnd(Body2D body, float x, bool mirroredHalf)
    {
        if (mirroredHalf && body.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Sprite = SkinData.UdonHalf;
            r.FlipX = true;
        }
        body.AddForce(new Vector2(x, 0f));
    }
}
