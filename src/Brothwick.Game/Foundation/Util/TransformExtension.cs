/*
 * Changes single coordinates by reading the whole vector, replacing one part and assigning the
 * result back, so each call writes the property once in full. Names with Local work relative to
 * the parent, the others in world space. The 2D facing helpers meet in LookRotation2D, which
 * computes the turn, while LookAt2D applies it.
 */
namespace Brothwick.Game.Foundation.Util;

/// <summary>Set or add one coordinate of a transform's position, scale or angles, keeping the others.</summary>
public static class TransformExtension
{
    public static void SetPosition(this Transform t, float x, float y, float z) => t.Position = new Vector3(x, y, z);

    public static void SetPositionX(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static void SetPositionY(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static void SetLocalPositionX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static void SetLocalScale(this Transform t, float x, float y, float z) => t.LocalScale = new Vector3(x, y, z);

    public static void SetLocalScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public static void SetLocalScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    public static void SetEulerAngles(this Transform t, float x, float y, float z) => t.EulerAngles = new Vector3(x, y, z);

    public static void SetEulerAngleZ(this Transform t, float z) => t.EulerAngles = t.EulerAngles with { Z = z };

    public static void SetLocalEulerAngleZ(this Transform t, float z) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = z };

    public static void AddPosition(this Transform t, float x, float y, float z) => t.Position += new Vector3(x, y, z);

    public static void AddPositionX(this Transform t, float x) => t.Position += new Vector3(x, 0f, 0f);

    public static void AddPositionY(this Transform t, float y) => t.Position += new Vector3(0f, y, 0f);

    public static void AddLoacalPositionX(this Transform t, float x) => t.LocalPosition += new Vector3(x, 0f, 0f);

    /// <summary>
    /// The sum is written without wrapping: 350 plus 20 assigns 370.
    /// </summary>
    public static void AddEulerAngleZ(this Transform t, float z) => t.EulerAngles = t.EulerAngles with { Z = t.EulerAngles.Z + z };

    public static void AddLoacalEulerAngleZ(this Transform t, float z) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Z = t.LocalEulerAngles.Z + z };

    /// <summary>Turns the transform about z so that its local <paramref name="forward"/> faces a point.</summary>
    public static void LookAt2D(this Transform t, Vector2 target, Vector2 forward) => t.Rotation = t.LookRotation2D(target, forward);

    /// <summary>The rotation about z that would make the local <paramref name="forward"/> face a point.</summary>
    public static Quaternion LookRotation2D(this Transform t, Vector2 target, Vector2 forward)
    {
        // Only x and y of the world position count, so a difference in depth does not tilt the
        // result.
        var p = t.Position;
        // 57.29578 is 180 divided by pi and turns radians into degrees. d is the angle the forward
        // axis already has at zero rotation.
        var d = MathF.Atan2(forward.Y, forward.X) * 57.29578f;
        // The direction to the target minus the forward axis's own angle is the turn needed. From
        // the origin to (0, 5) the direction is 90 degrees: forward (1, 0) gives 90 - 0 = 90,
        // forward (0, 1) gives 90 - 90 = 0. A target on the transform's own position gives
        // Atan2(0, 0) = 0, so the result is -d.
        var angle = MathF.Atan2(target.Y - p.Y, target.X - p.X) * 57.29578f - d;
        return Angles.FromZ(angle);
    }

    /// <summary>The scene objects of the direct children, in child order.</summary>
    public static List<SceneObject> GetChildren(this SceneObject obj)
    {
        // The list is a new one, so a caller may reparent or destroy children while walking it.
        // Grandchildren are not included.
        var list = new List<SceneObject>(obj.Transform.ChildCount);
        foreach (var c in obj.Transform.Children)
            list.Add(c.SceneObject);
        return list;
    }
}
