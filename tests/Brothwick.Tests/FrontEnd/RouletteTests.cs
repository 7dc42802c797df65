/*
 * Drives the roulette popup through its video offer, spin, pay-out and spin-again paths, and
 * checks the prize table separately. RewardPopupFixture opens the popup with a controllable ad
 * source. OpenedByVideo completes the first video, and SpinToEnd then turns the wheel until it
 * rests. Tests that spin call those two in that order, because the wheel is reached only after a
 * completed video. Coins live in the shared UserData, so balances are compared with one read just
 * before the spin.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.Rewards;
using Brothwick.Game.Services;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.FrontEnd;

public class RouletteTests
{
    private static RewardPopupFixture Open() => new("Prefab/UI/RoulettePopup", "_buttonRoulette", "_btnRouletSpecial");

    [Fact]
    public void The_prize_table_gives_each_prize_its_share_of_100_chances()
    {
        // Each number from 0 to 99 is drawn once, so a prize's count is also its percentage: 1 + 3
        // + 5 + 11 + 51 + 20 + 9 = 100. A prize outside the table would add a key and fail the
        // comparison.
        var shares = Enumerable.Range(0, 100).GroupBy(PrizeTable.PrizeFor).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [300] = 1, [250] = 3, [200] = 5, [150] = 11, [100] = 51, [50] = 20, [25] = 9 }, shares);
    }

    /// <summary>
    /// Waits until a video can play, accepts the normal or special offer, then completes the video.
    /// The returned wheel is open and has not been spun.
    /// </summary>
    private static Roulette OpenedByVideo(RewardPopupFixture f, bool special)
    {
        f.Ads.UntilVideoReady();
        var roulette = f.Popup.GetComponent<Roulette>()!;
        if (special)
            roulette.OnClickSpecialRoulet();
        else
            roulette.OnClickedRoulette();
        // Only the normal path is checked here: its offer must be gone before the video ends. With
        // special true the condition cannot fail.
        Assert.False(f.Offer.ActiveSelf && !special);
        f.FinishVideo(true);
        Assert.True(f.Child("Main").ActiveSelf);
        Assert.Equal(special, roulette.IsSpecialRoulette);
        return roulette;
    }

    private static void SpinToEnd(RewardPopupFixture f, Roulette roulette)
    {
        roulette.OnClickedSpin();
        // The cap of 1200 frames, 20 seconds at 60 a second, turns a wheel that never stops into a
        // failed assertion instead of a hang.
        for (var i = 0; i < 60 * 20 && roulette.IsTurning; i++)
            f.Ads.World.Frames(1);
        Assert.False(roulette.IsTurning);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_spin_stops_on_its_prize_after_three_braking_turns_and_pays_it_all_into_the_counter(int seed, bool special)
    {
        using var f = Open();
        Brothwick.Platform.Timing.GameRandom.Reseed(seed);
        var roulette = OpenedByVideo(f, special);
        var before = UserData.Coin;
        SpinToEnd(f, roulette);
        var prize = roulette.Value;
        // A special spin pays double, but the table knows only the single prizes, so 600 is looked
        // up as 300.
        var basePrize = special ? prize / 2 : prize;
        Assert.Contains(basePrize, new[] { 25, 50, 100, 150, 200, 250, 300 });
        Assert.Equal(PrizeTable.GetFitRotation(basePrize), roulette.WheelAngle, 0.01f);
        Assert.True(roulette.DegreesBraked >= 1080f, $"braked {roulette.DegreesBraked}");
        // Adding 540 before the remainder and taking 180 off afterwards measures the short way
        // round the circle. A natural stop at 359 for a target of 1 gives 898 % 360 - 180 = -2, so
        // a miss of 2 degrees and not 358.
        var miss = MathF.Abs((roulette.NaturalStop - PrizeTable.GetFitRotation(basePrize) + 540f) % 360f - 180f);
        Assert.True(miss < 4f, $"stopped {miss} degrees off");
        f.Ads.Seconds(3f);
        Assert.Equal(before + prize, UserData.Coin);
        Assert.True(f.Child("Main/SpinAgain").ActiveSelf);
        // Dropping the cached values makes the next read show what was stored, not just what was
        // held in memory.
        UserData.ForgetCache();
        Assert.Equal(before + prize, UserData.Coin);
    }

    [Fact]
    public void A_prize_is_paid_in_full_when_the_screen_ends_during_the_pay_out()
    {
        using var f = Open();
        var roulette = OpenedByVideo(f, true);
        var before = UserData.Coin;
        SpinToEnd(f, roulette);
        f.Ads.World.Frames(12);
        // Proves that the pay-out is still running; otherwise destroying the popup next would test
        // nothing.
        Assert.True(UserData.Coin < before + roulette.Value);
        SceneObject.Destroy(f.Popup);
        f.Ads.World.Frames(2);
        Assert.Equal(before + roulette.Value, UserData.Coin);
        UserData.ForgetCache();
        Assert.Equal(before + roulette.Value, UserData.Coin);
    }

    [Fact]
    public void Spin_again_within_a_second_keeps_no_thanks_hidden_adds_one_listener_and_a_failed_video_brings_no_thanks_back()
    {
        using var f = Open();
        var roulette = OpenedByVideo(f, false);
        SpinToEnd(f, roulette);
        // Waits up to 600 frames for the spin-again offer, which appears some time after the wheel
        // stops.
        for (var i = 0; i < 600 && !f.Child("Main/SpinAgain").ActiveSelf; i++)
            f.Ads.World.Frames(1);
        f.Ads.UntilVideoReady();
        roulette.OnClickedContinueSpin();
        // The second press stands for a double tap and must not attach another listener, or one
        // video result would be heard twice.
        roulette.OnClickedContinueSpin();
        Assert.Single(f.Popup.GetComponents<RewardVideoListener>());
        // Stays inside the second named in the test, with the video still unfinished, so the
        // no-thanks button has to remain hidden.
        f.Ads.Seconds(0.8f);
        Assert.False(f.Child("Main/NoThanks").ActiveSelf);
        f.FinishVideo(false);
        Assert.True(f.Child("Main/NoThanks").ActiveSelf);
        Assert.Empty(f.Popup.GetComponents<RewardVideoListener>());
    }

    [Fact]
    public void A_skipped_first_video_leaves_the_popup_closed_and_no_thanks_without_a_video_hides_the_offers()
    {
        using var f = Open();
        f.Ads.UntilVideoReady();
        var roulette = f.Popup.GetComponent<Roulette>()!;
        roulette.OnClickedRoulette();
        f.FinishVideo(false);
        Assert.False(f.Child("Main").ActiveSelf);
        Assert.False(f.Offer.ActiveSelf);
        // Makes further loads fail, so the no-thanks press below finds no video to show.
        f.Ads.Network.FailLoad = () => true;
        f.Ads.Seconds(1f);
        roulette.OnClickNothanks();
        Assert.False(f.Offer.ActiveSelf);
        Assert.False(f.SpecialOffer.ActiveSelf);
    }
}
