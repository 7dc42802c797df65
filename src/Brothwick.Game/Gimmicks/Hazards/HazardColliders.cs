using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>Switching off a hazard's own polygon and edge colliders, so it no longer touches anything.</summary>
public static class HazardColliders
{
    public static void Disable(Component hazard)
    {
        if (hazard.GetComponent<PolygonCollider2D>() is { } polygon)
            polygon.Enabled = false;
        if (hazard.GetComponent<EdgeCollider2D>() is { } edge)
            edge.Enabled = false;
    }
}
