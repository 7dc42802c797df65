/*
 * Tests the gacha popup from the offer, through the rewarded video that unlocks it, to the roll
 * and its payout. Open builds the popup fixture, and OpenedByVideo touches one of the two buttons
 * and finishes the video, which makes the Content part active. Only then can a test roll, roll
 * again or decline.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.Rewards;
using Brothwick.Game.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.FrontEnd;

public class GachaTests
{
    private static RewardPopupFixture Open() => new("Prefab/UI/GachaPopup", "_btnGacha", "_btnGachaSpecial");

    private static GachaManager OpenedByVideo(RewardPopupFixture f, bool special)
    {
        // The video has to be loaded before the touch, or there would be nothing to show.
        f.Ads.UntilVideoReady();
        var gacha = f.Popup.GetComponent<GachaManager>()!;
        if (special)
            gacha.SpecialGachaTouched();
        else
            gacha.GachaTouched();
        f.FinishVideo(true);
        Assert.True(f.Child("Content").ActiveSelf);
        return gacha;
    }

    [Theory]
    [InlineData(false, "gacha_body_1_1", 80f)]
    [InlineData(true, "gacha_body_2_1", 40f)]
    public void A_roll_shows_the_variant_and_pays_its_prize_in_full(bool special, string body, float groupY)
    {
        using var f = Open();
        var gacha = OpenedByVideo(f, special);
        Assert.Equal(body, f.Child("Content/Group/Body").GetComponent<UiSprite>()!.SpriteName);
        Assert.Equal(groupY, f.Child("Content/Group").Transform.LocalPosition.Y);
        Assert.Equal(special, f.Child("Content/Sparkles").ActiveSelf);
        // Taken after the popup has opened, so the difference is the prize alone.
        var before = UserData.Coin;
        gacha.RollTouched();
        // Gives the roll time to finish and pay before the prize is read.
        f.Ads.Seconds(8f);
        Assert.True(gacha.LastPrize > 0);
        var basePrizes = new[] { 25, 50, 100, 150, 200, 250, 300 };
        // The special variant pays double, so its prizes run from 50 to 600 instead of 25 to 300.
        Assert.Contains(gacha.LastPrize, special ? basePrizes.Select(p => p * 2) : basePrizes);
        Assert.Equal(before + gacha.LastPrize, UserData.Coin);
        Assert.True(f.Child("Content/RollAgain").ActiveSelf);
        Assert.True(f.Child("Content/NoThanks").ActiveSelf);
        // Drops the cached coins so that the next read comes from the store. This shows that the
        // prize was saved and not just added in memory.
        UserData.ForgetCache();
        Assert.Equal(before + gacha.LastPrize, UserData.Coin);
    }

    [Fact]
    public void A_failed_roll_again_video_brings_no_thanks_back_and_no_thanks_shows_the_offer_again()
    {
        using var f = Open();
        var gacha = OpenedByVideo(f, false);
        gacha.RollTouched();
        f.Ads.Seconds(8f);
        f.Ads.UntilVideoReady();
        gacha.RollAgainTouched();
        // A second tap while the video is pending must not add another listener, or one video
        // could be answered twice.
        gacha.RollAgainTouched();
        Assert.Single(f.Popup.GetComponents<RewardVideoListener>());
        f.FinishVideo(false);
        // The failed video gives no new roll, so the way out has to be offered again.
        Assert.True(f.Child("Content/NoThanks").ActiveSelf);
        f.Ads.UntilVideoReady();
        gacha.NoThankTouched();
        Assert.False(f.Child("Content").ActiveSelf);
        Assert.True(f.Offer.ActiveSelf);
    }
}
