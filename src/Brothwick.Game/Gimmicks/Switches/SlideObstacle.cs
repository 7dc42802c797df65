using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>A sliding block that sets the noodle off: whatever it bumps into switches its spawner on.</summary>
public sealed class SlideObstacle : Component
{
    public SceneObject? UndonSpawn;

    protected override void OnContactBegin(Contact2D contact) => UndonSpawn?.SetActive(true);
}
