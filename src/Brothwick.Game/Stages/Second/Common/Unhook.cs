using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Common;

/// <summary>Letting go of what a joint holds.</summary>
public static class Unhook
{
    /// <summary>Switches the joint off at once (so no later step of this frame still holds), then destroys it.</summary>
    public static void Joint(Joint2D? joint)
    {
        if (!joint.Exists())
            return;
        joint.Enabled = false;
        SceneObject.Destroy(joint);
    }
}
