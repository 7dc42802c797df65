using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>
/// How every holder carries a noodle: by its top tip, pinned to the holder's body by a distance
/// joint of length 0, with the noodle's root moved under the holder.
/// </summary>
public static class NoodleHolding
{
    /// <summary>Moves the holder to the noodle's top tip, pins the tip to it and takes the noodle as a child.</summary>
    public static void Hold(Component holder, SceneObject? noodle)
    {
        var top = noodle?.GetComponent<Udon>()?.TopTip;
        if (noodle is null || !top.Exists())
            return;
        holder.Transform.Position = top.Transform.Position;
        var joint = top.AddComponent<DistanceJoint2D>();
        joint.ConnectedBody = holder.GetComponent<Body2D>();
        joint.AutoConfigureDistance = false;
        joint.Distance = 0f;
        noodle.Transform.SetParent(holder.Transform, true);
    }

    /// <summary>Destroys the joint that pins the noodle's top tip; the noodle stays where it is in the tree.</summary>
    public static void Unpin(SceneObject? noodle)
    {
        var top = noodle?.GetComponent<Udon>()?.TopTip;
        if (!top.Exists())
            return;
        if (top.GetComponent<DistanceJoint2D>() is { } joint)
            SceneObject.Destroy(joint);
    }
}
