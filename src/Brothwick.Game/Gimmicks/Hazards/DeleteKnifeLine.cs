using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>A line that counts the knives crossing it and swaps one of them, drawn at random, for the noodle spawner, in a puff.</summary>
public sealed class DeleteKnifeLine : Component
{
    public int Quantity;

    public SceneObject? Smoke;

    public SceneObject? UdonSpawn;

    private int _deleteNo;
    private int _counter = -1;

    /// <summary>Which crossing (the first counts 0) turns into the noodle.</summary>
    public int DeleteNo => _deleteNo;

    protected override void OnCreate() => _deleteNo = GameRandom.Range(1, Quantity);

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Transform.Parent is null || other.SceneObject.Name.Contains("Tip"))
            return;
        _counter++;
        if (_counter != _deleteNo)
            return;
        var at = other.Transform.Position;
        if (Smoke is not null)
        {
            Smoke.Transform.Position = at;
            Smoke.SetActive(true);
        }
        if (UdonSpawn is not null)
        {
            UdonSpawn.SetActive(true);
            UdonSpawn.Transform.Position = at;
        }
        other.SceneObject.SetActive(false);
    }
}
