/*
 * Checks which reward the result screen offers, given a roll, the stored rotation index and
 * whether each trial is available. The choice is a direct call, so the roll is passed in and
 * nothing here depends on chance.
 */
using Brothwick.Game.FrontEnd.Result;

namespace Brothwick.Tests.FrontEnd;

public class RewardOfferChoiceTests
{
    /// <summary>
    /// Rolls up to 90 follow the rotation. The index normally goes up by one, and a stored 5 counts
    /// as 1 again, so it gives the roulette and 2. When the noodle trial replaces the cup trial at
    /// 3, the next index is 5, which skips the noodle's own turn.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, true, RewardOffer.Roulette, "Roulette_imp", 2)]
    [InlineData(50, 2, true, true, RewardOffer.Gacha, "Gacha_imp", 3)]
    [InlineData(90, 3, true, true, RewardOffer.CylinderSkinTrial, "TrySkin_imp", 4)]
    [InlineData(10, 4, true, true, RewardOffer.NoodleSkinTrial, "TrySkin_imp", 5)]
    [InlineData(10, 5, true, true, RewardOffer.Roulette, "Roulette_imp", 2)]
    // The cylinder trial runs already: k = 3 offers the noodle trial.
    [InlineData(10, 3, false, true, RewardOffer.NoodleSkinTrial, "TrySkin_imp", 5)]
    // Every coin skin owned: the roulette stands in and the gacha comes next.
    [InlineData(10, 3, false, false, RewardOffer.Roulette, "Roulette_imp", 6)]
    [InlineData(10, 4, false, false, RewardOffer.Roulette, "Roulette_imp", 6)]
    public void TheRotationRunsRouletteGachaCupTrialNoodleTrial(int r, int stored, bool cup, bool noodle, RewardOffer offer, string impression, int next)
    {
        var (choice, imp, nextIndex) = RewardOfferChoice.Choose(r, stored, cup, noodle);
        Assert.Equal(offer, choice);
        Assert.Equal(impression, imp);
        Assert.Equal(next, nextIndex);
    }

    /// <summary>
    /// Rolls 91 to 95 give the special roulette and 96 to 99 the special gacha.
    /// </summary>
    [Theory]
    [InlineData(91, RewardOffer.SpecialRoulette, "SPRoulette_imp")]
    [InlineData(95, RewardOffer.SpecialRoulette, "SPRoulette_imp")]
    [InlineData(96, RewardOffer.SpecialGacha, "SPGacha_imp")]
    [InlineData(99, RewardOffer.SpecialGacha, "SPGacha_imp")]
    public void ASpecialOfferLeavesTheRotationWhereItWas(int r, RewardOffer offer, string impression)
    {
        var (choice, imp, nextIndex) = RewardOfferChoice.Choose(r, 3, true, true);
        Assert.Equal(offer, choice);
        Assert.Equal(impression, imp);
        // Null means there is no new index to store, so the cup trial at 3 is still due
        // afterwards.
        Assert.Null(nextIndex);
    }
}
