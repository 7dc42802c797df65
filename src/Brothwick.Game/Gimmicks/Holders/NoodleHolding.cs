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
        var body = holder.GetComponent<Body2D>();
        var at = top.Transform.Position;
        // The body goes there at once: driven there over a step, it would yank the pinned tip.
        if (body is not null)
            body.Position = new Vector2(at.X, at.Y);
        else
            holder.Transform.Position = at;
        var joint = top.AddComponent<DistanceJoint2D>();
        joint.ConnectedBody = body;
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
