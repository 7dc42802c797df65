using Brothwick.Game.Core.Spawn;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>The hit counter of the two-pan stages: one of its spawners is switched on, and the pans ask it for the hits left.</summary>
public class StageTwoPan : Component
{
    [Setting]
    private List<UdonSpawn> _listUdonSpawn = new();

    [Setting]
    private int _fromHit;

    [Setting]
    private int _toHit;

    public int LastHit { get; set; }

    protected override void OnStart() => StartCounting();

    /// <summary>Switches on one spawner drawn at random and draws the number of hits.</summary>
    protected int StartCounting()
    {
        if (_listUdonSpawn.Count > 0)
            _listUdonSpawn[GameRandom.Range(0, _listUdonSpawn.Count)]?.SceneObject.SetActive(true);
        LastHit = GameRandom.Range(_fromHit, _toHit);
        return LastHit;
    }

    /// <summary>One noodle hit: the hits still to come; 0 or less marks the last one.</summary>
    public virtual int DescreaseLastHit() => --LastHit;
}
