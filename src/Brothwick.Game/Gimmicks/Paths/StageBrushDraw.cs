namespace Brothwick.Game.Gimmicks.Paths;

/// <summary>Chooses one of the prepared brush patterns at random and sets it painting.</summary>
public sealed class StageBrushDraw : Component
{
    [Setting]
    private List<SceneObject> _listParterm = new();

    [Setting]
    private SceneObject? _brush;

    protected override void OnStart() => StartRoutine(GameStart());

    private System.Collections.IEnumerator GameStart()
    {
        _brush?.SetActive(false);
        yield return Wait.Seconds(0.5f);
        if (_listParterm.Count > 0)
            _listParterm[GameRandom.Range(0, _listParterm.Count)]?.SetActive(true);
    }
}
