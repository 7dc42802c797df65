namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>Three cylinders, one goal: only the cylinder whose goal is switched on can catch.</summary>
public sealed class EmptyCylinderController : Component
{
    public SceneObject[] Goal = new SceneObject[3];

    protected override void OnStart() => Goal[GameRandom.Range(0, 3)]?.SetActive(true);
}
