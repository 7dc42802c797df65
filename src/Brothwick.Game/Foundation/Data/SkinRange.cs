namespace Brothwick.Game.Foundation.Data;

/// <summary>The skin ids that exist; a stored id outside them reads as the default skin 1.</summary>
public static class SkinRange
{
    public const int DefaultSkin = 1;
    public const int CylinderSkinCount = 18;
    public const int NoodleSkinCount = 12;

    public static bool IsCylinderSkin(int id) => id is >= 1 and <= CylinderSkinCount;

    public static bool IsNoodleSkin(int id) => id is >= 1 and <= NoodleSkinCount;

    public static int CylinderOrDefault(int id) => IsCylinderSkin(id) ? id : DefaultSkin;

    public static int NoodleOrDefault(int id) => IsNoodleSkin(id) ? id : DefaultSkin;
}
