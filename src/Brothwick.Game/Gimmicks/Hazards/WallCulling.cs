using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>A wall that switches off every collider of what falls into it, so it drops through everything; noodles, the cup and rockets pass untouched.</summary>
public sealed class WallCulling : Component
{
    private static readonly string[] SparedTags = { "Cylinder", "Udon", "GoalPoint" };

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (SparedTags.Contains(other.Tag) || other.SceneObject.Name.Contains("Rocket"))
            return;
        foreach (var collider in other.SceneObject.GetComponentsInChildren<Collider2D>())
            collider.Enabled = false;
    }
}
