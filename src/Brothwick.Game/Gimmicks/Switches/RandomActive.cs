namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>Of its objects, exactly one is there: drawn at random when the stage is built.</summary>
public sealed class RandomActive : Component
{
    [Setting]
    private SceneObject[] _array = Array.Empty<SceneObject>();

    [Setting]
    private bool _test;

    [Setting]
    private int _testIndex;

    protected override void OnCreate()
    {
        if (_array.Length == 0)
            return;
        foreach (var obj in _array)
            obj?.SetActive(false);
        var index = _test ? _testIndex : GameRandom.Range(0, _array.Length);
        _array[index]?.SetActive(true);
    }
}
