namespace Brothwick.Game.Foundation.Util;

public static class RotationExtension
{
    /// <summary>Keeps the x and y angles and sets z, in degrees.</summary>
    public static void rotationZ(this Transform t, float z)
    {
        var e = t.EulerAngles;
        t.EulerAngles = new Vector3(e.X, e.Y, z);
    }
}
