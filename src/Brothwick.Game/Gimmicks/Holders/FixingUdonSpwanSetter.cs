namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>Of its child fixing spawners it can let exactly one drop its noodle; the others hold theirs for good.</summary>
public sealed class FixingUdonSpwanSetter : Component
{
    [Setting]
    private bool _isSettingSeparete;

    private List<FixingUdonSpwan> _udonSpwanList = new();

    public IReadOnlyList<FixingUdonSpwan> Spawns => _udonSpwanList;

    protected override void OnCreate()
    {
        _udonSpwanList = GetComponentsInChildren<FixingUdonSpwan>(true).ToList();
        if (_isSettingSeparete)
            SetInfinityFixing();
    }

    public void SetInfinityFixing()
    {
        if (_udonSpwanList.Count == 0)
            return;
        var dropping = GameRandom.Range(0, _udonSpwanList.Count);
        for (var i = 0; i < _udonSpwanList.Count; i++)
            _udonSpwanList[i].IsSeparate = i == dropping;
    }
}
