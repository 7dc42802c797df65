using System.Numerics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Tweening;

/// <summary>Colours as the four floats value tweens work on.</summary>
public static class ColorPacking
{
    public static Vector4 Pack(Color c) => new(c.R, c.G, c.B, c.A);

    public static Color Unpack(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
