using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.HazardWaves;

/// <summary>A thrown creature: it breaks the pipe it reaches; an axe-removing object disarms it.</summary>
public sealed class StageRiseUp_Enemy : Component
{
    private Renderer2D? ren;

    protected override void OnStart() => ren = GetComponent<Renderer2D>();

    protected override void OnTriggerBegin(Collider2D other)
    {
        var name = other.SceneObject.Name;
        if (name.Contains("Collider"))
            BrokenPipe.BreakCurrent();
        DisarmBy(other.SceneObject);
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        var other = contact.OtherObject;
        if (other.Name.Contains("UdonCylinder"))
            BreakCylinder(other);
        DisarmBy(other);
    }

    /// <summary>The pipe breaks and the cylinder it hit touches nothing more.</summary>
    internal static void BreakCylinder(SceneObject cylinder)
    {
        BrokenPipe.BreakCurrent();
        foreach (var collider in cylinder.GetComponentsInChildren<Collider2D>(true))
            collider.Enabled = false;
    }

    private void DisarmBy(SceneObject other)
    {
        if (other.Name.Contains("RemovedAxe"))
            HazardColliders.Disable(this);
    }
}
