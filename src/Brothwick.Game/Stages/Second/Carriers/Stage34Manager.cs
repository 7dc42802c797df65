using System.Collections;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>Picks one of the stage's chopstick carriers and makes it let go after 10 to 13 seconds.</summary>
public sealed class Stage34Manager : Component
{
    private List<Stage34> _listChopsticksWithUdon = new();

    protected override void OnStart()
    {
        _listChopsticksWithUdon = SceneObject.FindAll<Stage34>().ToList();
        StartRoutine(ReleaseOne(GameRandom.Range(10, 14)));
    }

    private IEnumerator ReleaseOne(int seconds)
    {
        yield return Wait.Seconds(seconds);
        if (_listChopsticksWithUdon.Count == 0)
            yield break;
        var chosen = _listChopsticksWithUdon[GameRandom.Range(0, _listChopsticksWithUdon.Count)];
        if (chosen.Exists())
            chosen.Animation();
    }
}
