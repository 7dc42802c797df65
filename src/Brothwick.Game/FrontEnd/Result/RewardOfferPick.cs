using Brothwick.Game.Services;

namespace Brothwick.Game.FrontEnd.Result;

/// <summary>
/// The offer of a result-screen visit, drawn and booked: the rotation's next offer (its index
/// stored, its impression reported) and, for a trial, the unowned skin it offers.
/// </summary>
public static class RewardOfferPick
{
    private const int FirstCoinSkin = 2;

    public static (RewardOffer offer, int skin) Draw()
    {
        var cylinders = UnownedCylinderSkins();
        var noodles = UnownedNoodleSkins();
        var (offer, impression, next) = RewardOfferChoice.Choose(
            GameRandom.Range(0, 100),
            CommonDefine.GetCurrentRewardIndex(),
            cylinders.Count > 0 && CommonDefine.GetCurrentCylinderTrial().Length == 0,
            noodles.Count > 0 && CommonDefine.GetCurrentNoodleTrial().Length == 0);
        if (next is { } index)
            CommonDefine.SetCurrentRewardIndex(index);
        CommonNativeManager.Instance?.ReportBoth(impression);
        var skin = offer switch
        {
            RewardOffer.CylinderSkinTrial => cylinders[GameRandom.Range(0, cylinders.Count)],
            RewardOffer.NoodleSkinTrial => noodles[GameRandom.Range(0, noodles.Count)],
            _ => 0,
        };
        return (offer, skin);
    }

    public static List<int> UnownedCylinderSkins() => Unowned(CommonDefine.MaxCylinderSkinTrial, UserData.IsOwedSkinCylinder);

    public static List<int> UnownedNoodleSkins() => Unowned(CommonDefine.MaxNoodleSkinTrial, UserData.IsOwedSkinUdon);

    /// <summary>Whether any coin skin, cylinder or noodle, is still unowned (the skin badge's condition).</summary>
    public static bool AnyUnownedSkin() => UnownedCylinderSkins().Count > 0 || UnownedNoodleSkins().Count > 0;

    private static List<int> Unowned(int last, Func<int, bool> owned) =>
        Enumerable.Range(FirstCoinSkin, last - FirstCoinSkin + 1).Where(id => !owned(id)).ToList();
}
