using Brothwick.Game.Core.Spawn;

namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>
/// Arranges a row of bars, each with a spawner and a catcher, into a staggered flow in a random
/// order; one bar from the fourth on loses its catcher and carries a short noodle nothing catches.
/// </summary>
public sealed class FlowingUdonSettter : Component
{
    private const float FirstDelay = 0.1f;
    private const float DelayStep = 0.8f;
    private const float ShortLength = 1.4f;
    private const int FirstUncaughtIndex = 3;

    [Setting]
    private List<SceneObject> _barList = new();

    [Setting]
    private bool _isSettingSpawnDelay;

    [Setting]
    private bool _isSettingCatcherPostion;

    [Setting]
    private Vector2 _catcherPostionToleranceMin;

    [Setting]
    private Vector2 _catcherPostionToleranceMax;

    /// <summary>The bars in their shuffled order.</summary>
    public IReadOnlyList<SceneObject> Bars => _barList;

    protected override void OnStart()
    {
        Shuffle();
        for (var i = 0; i < _barList.Count; i++)
        {
            var bar = _barList[i];
            if (_isSettingSpawnDelay && SpawnOf(bar) is { } spawn)
                spawn.SpawnDelay = FirstDelay + DelayStep * i;
            if (_isSettingCatcherPostion && CatcherOf(bar) is { } catcher)
                catcher.Transform.Position += new Vector3(
                    GameRandom.Range(_catcherPostionToleranceMin.X, _catcherPostionToleranceMax.X),
                    GameRandom.Range(_catcherPostionToleranceMin.Y, _catcherPostionToleranceMax.Y),
                    0f
                );
        }
        LeaveOneUncaught();
    }

    private void Shuffle()
    {
        for (var i = 0; i < _barList.Count; i++)
        {
            var k = GameRandom.Range(0, _barList.Count);
            (_barList[i], _barList[k]) = (_barList[k], _barList[i]);
        }
    }

    private void LeaveOneUncaught()
    {
        if (_barList.Count <= FirstUncaughtIndex)
            return;
        var bar = _barList[GameRandom.Range(FirstUncaughtIndex, _barList.Count)];
        CatcherOf(bar)?.SceneObject.SetActive(false);
        SpawnOf(bar)?.SetLength(ShortLength);
    }

    private static UdonSpawn? SpawnOf(SceneObject bar) => bar.GetComponentInChildren<UdonSpawn>(true);

    private static UdonCatcher? CatcherOf(SceneObject bar) => bar.GetComponentInChildren<UdonCatcher>(true);
}
