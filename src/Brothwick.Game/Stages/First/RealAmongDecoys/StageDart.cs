using System.Collections;
using Brothwick.Game.Core.Noodle;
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
        yield return StageOps.HangSceneNoodle(this, u => _udon = u);
        if (_udon is null)
            yield break;
        yield return Wait.Seconds(_random + 0.6f);
        KeepOnePiece();
    }

    private void KeepOnePiece()
    {
        if (_listUdon.Count == 0)
            return;
        _listUdon.RemoveAt(GameRandom.Range(0, _listUdon.Count));
        foreach (var piece in _listUdon)
            StageOps.PuffAway(piece, _smoke);
    }

    /// <summary>A dart has reached the noodle: cut it at b14 and b28 and push the ends apart (once).</summary>
    public void BreakUdon()
    {
        if (!_shouldBreak || !_udon.Exists())
            return;
        _shouldBreak = false;
        var bodies = ThreeWayCut.LetGo(_udon);
        if (!ThreeWayCut.CanCut(bodies))
            return;
        var x = Screen.Height / (float)Screen.Width >= 2f ? 1500f : 2000f;
        _listUdon.AddRange(ThreeWayCut.Cut(_udon, bodies, x));
    }
}
