namespace Brothwick.Game.FrontEnd.Skins;

/// <summary>When a skin button shows its badge: enough coins for a skin and a coin skin still to buy.</summary>
public static class SkinBadge
{
    public const int Coins = 1000;

    public static bool Due(int coin)
    {
        if (coin < Coins)
            return false;
        for (var id = 2; id <= CommonDefine.MaxCylinderSkinTrial; id++)
            if (!UserData.IsOwedSkinCylinder(id))
                return true;
        for (var id = 2; id <= CommonDefine.MaxNoodleSkinTrial; id++)
            if (!UserData.IsOwedSkinUdon(id))
                return true;
        return false;
    }
}
