namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>One way in and one way out: an entry drawn at random, then an exit drawn among those allowed with it.</summary>
public sealed class RandomActiveRelation : Component
{
    [Setting]
    private SceneObject[] _inArray = Array.Empty<SceneObject>();

    [Setting]
    private SceneObject[] _outArray = Array.Empty<SceneObject>();

    [Setting]
    private IntArray[] _inOutRelation = Array.Empty<IntArray>();

    protected override void OnCreate()
    {
        foreach (var obj in _inArray)
            obj?.SetActive(false);
        foreach (var obj in _outArray)
            obj?.SetActive(false);
        if (_inArray.Length == 0)
            return;
        var a = GameRandom.Range(0, _inArray.Length);
        _inArray[a]?.SetActive(true);
        if (a >= _inOutRelation.Length || _inOutRelation[a].Array.Length == 0)
            return;
        var allowed = _inOutRelation[a].Array;
        var b = allowed[GameRandom.Range(0, allowed.Length)];
        if (b >= 0 && b < _outArray.Length)
            _outArray[b]?.SetActive(true);
    }
}
