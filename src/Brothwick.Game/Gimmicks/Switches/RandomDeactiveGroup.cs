namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>One group of its objects, drawn at random, is taken away when the stage is built.</summary>
public sealed class RandomDeactiveGroup : Component
{
    [Setting]
    private GOArray[] _groups = Array.Empty<GOArray>();

    [Setting]
    private bool _test;

    [Setting]
    private int _testIndex;

    protected override void OnCreate()
    {
        if (_groups.Length == 0)
            return;
        var group = _groups[_test ? _testIndex : GameRandom.Range(0, _groups.Length)];
        foreach (var obj in group.Array)
            obj?.SetActive(false);
    }
}
