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
    public const int PieceTips = ThreeWayCut.PieceTips;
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
        yield return StageOps.HangSceneNoodle(this, u => _udon = u);
        if (_udon is null)
            yield break;
        yield return Wait.Seconds(GameRandom.Range(3f, 5f));
        foreach (var dart in _listDarts)
            dart?.SetActive(true);
        yield return Wait.Seconds(0.1f);
        UdonSP?.SetActive(true);
        yield return Wait.Seconds(0.65f);
        foreach (var piece in _listUdon)
            StageOps.PuffAway(piece, _smoke);
    }

    /// <summary>Cuts the anchored noodle at tips 14 and 28, once.</summary>
    public void BreakUdon()
    {
        if (!_shouldBreak || !_udon.Exists())
            return;
        _shouldBreak = false;
        var bodies = ThreeWayCut.LetGo(_udon);
        if (ThreeWayCut.CanCut(bodies))
            _listUdon.AddRange(ThreeWayCut.Cut(_udon, bodies, CutForce));
    }
}
