using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>
/// What the cylinder switches share: a body pressed when the player's cylinder (tagged "Cylinder")
/// runs into it, and tweened back to its start in 0.2 s when the cylinder leaves it.
/// </summary>
public static class CylinderSwitch
{
    public const float ReturnTime = 0.2f;

    /// <summary>Whether the contact is with the player's cylinder: the collider's object or its body's.</summary>
    public static bool IsCylinder(Contact2D contact) =>
        contact.OtherObject.CompareTag("Cylinder") || (contact.OtherBody?.SceneObject.CompareTag("Cylinder") ?? false);

    /// <summary>Stops the switch's own tweens and moves it back to where it started.</summary>
    public static void Return(Component owner, Vector3 start)
    {
        Tweens.Kill(owner);
        owner.Transform.MoveTo(start, ReturnTime);
    }

    /// <summary>Puts the switch back at once, still and armed, and hides its whole switch object.</summary>
    public static void PressAndHide(Component owner, Body2D? body, Vector3 start)
    {
        if (body is not null)
            body.Velocity = Vector2.Zero;
        owner.Transform.MoveTo(start, 0f);
        owner.Transform.Parent?.SceneObject.SetActive(false);
    }
}
