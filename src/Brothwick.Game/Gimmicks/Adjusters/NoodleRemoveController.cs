namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>Two noodles over two cylinders; after a while one side's noodle and the other side's cylinder go.</summary>
public sealed class NoodleRemoveController : Component
{
    public SceneObject[] UdonSpawn = Array.Empty<SceneObject>();
    public SceneObject[] Cylinder = Array.Empty<SceneObject>();
    public float Min;
    public float Max;

    private int _idx;

    /// <summary>The side whose spawner goes (0 left, 1 right); the other side loses its cylinder.</summary>
    public int Side => _idx;

    protected override void OnStart()
    {
        _idx = GameRandom.Range(0, 2);
        StartRoutine(CreateUdon());
    }

    private System.Collections.IEnumerator CreateUdon()
    {
        yield return Wait.Seconds(GameRandom.Range(2f, 3f));
        foreach (var spawner in UdonSpawn)
            spawner?.SetActive(true);
        StartRoutine(Remove());
    }

    private System.Collections.IEnumerator Remove()
    {
        yield return Wait.Seconds(GameRandom.Range(Min, Max));
        if (_idx < UdonSpawn.Length)
            UdonSpawn[_idx]?.SetActive(false);
        var other = 1 - _idx;
        if (other < Cylinder.Length)
            Cylinder[other]?.SetActive(false);
    }
}
