/*
 * Converts vectors component by component between System.Numerics and the Aether physics library.
 */
using System.Numerics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Brothwick.Platform.Physics;

internal static class AetherConvert
{
    public static AVec ToA(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToN(this AVec v) => new(v.X, v.Y);
}
