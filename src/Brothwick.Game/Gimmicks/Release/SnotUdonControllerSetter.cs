namespace Brothwick.Game.Gimmicks.Release;

/// <summary>Gives its controllers one shared move count and lets exactly one of them drop a noodle.</summary>
public sealed class SnotUdonControllerSetter : Component
{
    [Setting]
    private List<SnotUdonController> _snotUdonControllerList = new();

    [Setting]
    private int _moveNumMin;

    [Setting]
    private int _moveNumMax;

    protected override void OnCreate()
    {
        var moves = GameRandom.Range(_moveNumMin, _moveNumMax);
        var dropping = GameRandom.Range(0, _snotUdonControllerList.Count);
        for (var i = 0; i < _snotUdonControllerList.Count; i++)
        {
            _snotUdonControllerList[i].MoveNum = moves;
            _snotUdonControllerList[i].IsDisconnectUdon = i == dropping;
        }
    }
}
