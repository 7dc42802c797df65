namespace Brothwick.Game.Gimmicks.Paths;

/// <summary>Chooses one of the prepared pencil patterns at random and sets it drawing after a moment.</summary>
public sealed class Stage96 : Component
{
    [Setting]
    private List<PattermController> _listParterm = new();

    [Setting]
    private float _timeActive = 1f;

    protected override void OnStart() => StartRoutine(ActivePatterm());

    private System.Collections.IEnumerator ActivePatterm()
    {
        yield return Wait.Seconds(_timeActive);
        if (_listParterm.Count > 0)
            _listParterm[GameRandom.Range(0, _listParterm.Count)]?.SceneObject.SetActive(true);
    }
}
