namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>Shows one of the stage's alternative layouts, drawn at random, and hides the others.</summary>
public sealed class Stage110 : Component
{
    [Setting]
    private List<SceneObject> _listPatterm = new();

    protected override void OnStart()
    {
        if (_listPatterm.Count == 0)
            return;
        var chosen = GameRandom.Range(0, _listPatterm.Count);
        for (var i = 0; i < _listPatterm.Count; i++)
            _listPatterm[i]?.SetActive(i == chosen);
    }
}
