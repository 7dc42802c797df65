using System.Collections;
namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>Drops knives one after another, each in a lane of its own: left, middle or right, in random order.</summary>
public sealed class SpawnKnifeLimit : Component
{
    private static readonly (float min, float max)[] Lanes = { (-3f, -1f), (-1f, 1f), (1f, 3f) };

    public SceneObject? KnifePrefaps;

    public Vector3 Force;

    public int Quantity;

    public float Delay;

    private int _currentKnife;
    private List<int> _spawnPosition = new();

    /// <summary>The lanes used so far, in the order they were used.</summary>
    public IReadOnlyList<int> UsedLanes => _spawnPosition;

    protected override void OnCreate() => _spawnPosition = new List<int>();

    protected override void OnStart()
    {
        _currentKnife = Quantity;
        StartRoutine(SpawnKnife());
    }

    private IEnumerator SpawnKnife()
    {
        do
        {
            yield return Wait.Seconds(Delay);
            // Three lanes, each used once: with none left, no further knife comes.
            if (GetRandomPosition() is not { } offset)
                yield break;
            _currentKnife--;
            HazardThrow.Throw(KnifePrefaps, Transform, offset, Force);
        } while (_currentKnife > 0);
    }

    /// <summary>The x offset of a lane not used yet, drawn at random, or none when all three are used.</summary>
    public float? GetRandomPosition()
    {
        if (_spawnPosition.Count >= Lanes.Length)
            return null;
        int lane;
        do
            lane = GameRandom.Range(0, Lanes.Length);
        while (_spawnPosition.Contains(lane));
        _spawnPosition.Add(lane);
        return GameRandom.Range(Lanes[lane].min, Lanes[lane].max);
    }
}
