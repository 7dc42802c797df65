namespace Brothwick.Game.FrontEnd.Result;

/// <summary>
/// Which offer a visit shows: now and then a special one, otherwise the next in the rotation
/// roulette, gacha, cylinder trial, noodle trial, with the roulette standing in for a trial that
/// is not possible.
/// </summary>
public static class RewardOfferChoice
{
    /// <param name="r">A uniform draw in [0, 100).</param>
    /// <param name="storedIndex">The stored rotation index.</param>
    /// <param name="cylinderTrialPossible">An unowned cylinder skin exists and no cylinder trial runs.</param>
    /// <param name="noodleTrialPossible">An unowned noodle skin exists and no noodle trial runs.</param>
    /// <returns>The offer, its impression event, and the new stored index (null: unchanged).</returns>
    public static (RewardOffer offer, string impression, int? nextIndex) Choose(int r, int storedIndex, bool cylinderTrialPossible, bool noodleTrialPossible)
    {
        if (r >= 96)
            return (RewardOffer.SpecialGacha, "SPGacha_imp", null);
        if (r >= 91)
            return (RewardOffer.SpecialRoulette, "SPRoulette_imp", null);
        var k = ((storedIndex % 4) + 4) % 4;
        if (k == 1)
            return (RewardOffer.Roulette, "Roulette_imp", 2);
        if (k == 2)
            return (RewardOffer.Gacha, "Gacha_imp", 3);
        if (k == 3 && cylinderTrialPossible)
            return (RewardOffer.CylinderSkinTrial, "TrySkin_imp", 4);
        if (noodleTrialPossible)
            return (RewardOffer.NoodleSkinTrial, "TrySkin_imp", 5);
        return (RewardOffer.Roulette, "Roulette_imp", 6);
    }
}
