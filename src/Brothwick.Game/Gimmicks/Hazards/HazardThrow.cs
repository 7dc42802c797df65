using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>How throwers let a hazard go: a live clone under the thrower, moved sideways from it, with a one-step push.</summary>
public static class HazardThrow
{
    public static SceneObject? Throw(SceneObject? template, Transform thrower, float xOffset, Vector3 force)
    {
        if (template is null)
            return null;
        var hazard = SceneObject.Instantiate(template);
        hazard.SetActive(true);
        hazard.Transform.SetParent(thrower, true);
        hazard.Transform.Position = thrower.Position + new Vector3(xOffset, 0f, 0f);
        hazard.GetComponent<Body2D>()?.AddForce(new Vector2(force.X, force.Y));
        return hazard;
    }
}
