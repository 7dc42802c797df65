using System.Numerics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Graphics;

/// <summary>World boxes of local rectangles.</summary>
internal static class WorldBox
{
    /// <summary>The world box around a local rectangle placed by <paramref name="localToWorld"/>.</summary>
    public static Bounds Of(Rect local, in Matrix4x4 localToWorld)
    {
        var a = Vector3.Transform(new Vector3(local.X, local.Y, 0f), localToWorld);
        var b = Vector3.Transform(new Vector3(local.XMax, local.Y, 0f), localToWorld);
        var c = Vector3.Transform(new Vector3(local.XMax, local.YMax, 0f), localToWorld);
        var d = Vector3.Transform(new Vector3(local.X, local.YMax, 0f), localToWorld);
        return Bounds.FromMinMax(Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)), Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)));
    }
}
