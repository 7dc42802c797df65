namespace Brothwick.Game.FrontEnd.Skins;

/// <summary>When a skin button shows its badge: enough coins for a skin and a coin skin still to buy.</summary>
public static class SkinBadge
{
    public const int Coins = 1000;

    public static bool Due(int coin) => coin >= Coins && Result.RewardOfferPick.AnyUnownedSkin();
}
