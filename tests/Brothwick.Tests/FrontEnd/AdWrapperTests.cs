/*
 * Tests AdMediationManager against a simulated ad network: when an interstitial may show, what it
 * does to game time, how failed loads are retried and what a rewarded video answers. Each test
 * builds its own AdWorld, moves the clock by frames and reads flags, static events or the
 * network's showing ad. Handlers on the static events are removed in a finally block, so they
 * cannot outlive their test.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Services;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Tests.FrontEnd;

public class AdWrapperTests
{
    [Fact]
    public void An_interstitial_within_the_first_minute_is_skipped_and_the_screen_goes_on()
    {
        using var w = new AdWorld();
        var closed = 0;
        AdMediationManager.InterAdClose += Closed;
        try
        {
            w.Seconds(30f);
            // The ad is loaded and could show, so the skip below is due to the time limit and not
            // to a missing ad.
            Assert.True(w.Network.IsInterstitialReady(""));
            w.Ads.ShowInterstitial();
            // The close event is raised once even though nothing was shown. A screen that waits
            // for it would otherwise be stuck.
            Assert.Equal(1, closed);
            Assert.Null(w.Network.ShowingInterstitial);
        }
        finally
        {
            AdMediationManager.InterAdClose -= Closed;
        }

        void Closed() => closed++;
    }

    [Fact]
    public void An_interstitial_stops_time_until_its_click_and_time_then_runs_at_1()
    {
        using var w = new AdWorld();
        // Just past the first minute, in which interstitials are skipped.
        w.Seconds(61f);
        // An unusual scale, so the test can tell a return to 1 from a return to the earlier value.
        // Closing the ad gives 1, not 0.4.
        Clock.TimeScale = 0.4f;
        w.Ads.ShowInterstitial();
        Assert.NotNull(w.Network.ShowingInterstitial);
        Assert.Equal(0f, Clock.TimeScale);
        // Frames go on running while game time stands still, and the ad does not close by itself.
        w.Seconds(2f);
        Assert.Equal(0f, Clock.TimeScale);
        w.Network.ShowingInterstitial!.Close();
        w.World.Frames(1);
        Assert.Equal(1f, Clock.TimeScale);
        // The showing flag outlasts the ad by up to about a second, so it cannot be used to tell
        // the moment of closing.
        Assert.True(w.Ads.IsShowingAds);
        w.Seconds(1.1f);
        Assert.False(w.Ads.IsShowingAds);
    }

    [Fact]
    public void A_failed_interstitial_display_still_finishes()
    {
        using var w = new AdWorld();
        w.Seconds(61f);
        w.Network.FailDisplay = () => true;
        var closed = false;
        AdMediationManager.InterAdClose += Closed;
        try
        {
            w.Ads.ShowInterstitial();
            // Though the display fails, the close event must still come and time must run again,
            // or the game would stay frozen behind an ad nobody sees.
            w.World.Frames(2);
            Assert.True(closed);
            Assert.Equal(1f, Clock.TimeScale);
        }
        finally
        {
            AdMediationManager.InterAdClose -= Closed;
        }

        void Closed() => closed = true;
    }

    [Fact]
    public void Failed_loads_retry_after_2_4_and_8_seconds_and_a_success_resets_the_count()
    {
        using var w = new AdWorld();
        w.UntilVideoReady();
        var failing = true;
        w.Network.FailLoad = () => failing;
        // Starts a new load that fails, although a video was ready. From here rewardCount goes up
        // by one for each failure.
        w.Ads.LoadRewardedAd();
        var retries = new List<float>();
        var lastCount = w.Ads.rewardCount;
        var start = Clock.Time;
        // Three failures need about 0.1 + 2.1 + 4.1 = 6.3 seconds, so the limit of 20 seconds only
        // matters when retries stop coming.
        for (var frame = 0; frame < 60 * 20 && retries.Count < 3; frame++)
        {
            w.World.Frames(1);
            if (w.Ads.rewardCount != lastCount)
            {
                retries.Add(Clock.Time - start);
                start = Clock.Time;
                lastCount = w.Ads.rewardCount;
            }
        }
        // Each failure lands a load time after the retry it answers.
        Assert.Equal(3, retries.Count);
        // The wait of 2 seconds plus the load time of 0.1 gives about 2.1. Entry 0 is left out,
        // since it measures the first load and no retry.
        Assert.InRange(retries[1], 2f, 2.2f);
        Assert.InRange(retries[2], 4f, 4.2f);
        // The third failure is followed by a wait of 8 seconds and a load of 0.1, so the fourth
        // has landed by 8.2.
        w.Seconds(8.2f);
        Assert.Equal(4, w.Ads.rewardCount);
        failing = false;
        // The next wait doubles to 16 seconds. The load after it succeeds at about 16.1, which
        // sets the count back to 0.
        w.Seconds(16.2f);
        Assert.Equal(0, w.Ads.rewardCount);
        Assert.True(w.Ads.IsRewardedVideoAvaiable);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_rewarded_video_answers_the_listener_with_whether_it_was_watched_to_the_end(bool watchToEnd, bool expected)
    {
        using var w = new AdWorld();
        w.UntilVideoReady();
        var screen = SceneObject.Create("Screen");
        var listener = screen.AddComponent<RewardVideoListener>();
        // Nullable, so that no answer at all (null) differs from an answer of false.
        bool? heard = null;
        bool? completed = null;
        listener.Reward += r => heard = r;
        AdMediationManager.RewardVideoComplete += Complete;
        try
        {
            w.Ads.ShowRewardVideo();
            Assert.True(w.Ads.IsShowingAdsRewarded);
            // Unlike an interstitial, a rewarded video leaves the time scale at 1.
            Assert.Equal(1f, Clock.TimeScale);
            // The video lasts 1 second in AdWorld, so 1.6 seconds runs past its end and 0.5 stops
            // partway.
            if (watchToEnd)
                w.Seconds(1.6f);
            else
            {
                w.Seconds(0.5f);
                w.Network.ShowingReel!.CloseEarly();
            }
            w.World.Frames(1);
            Assert.Equal(expected, heard);
            Assert.Equal(expected, completed);
            // The reward mark is used up once the answer is given, so it cannot carry over to the
            // next video.
            Assert.False(w.Ads.canGetReward);
            w.Seconds(1.1f);
            Assert.False(w.Ads.IsShowingAdsRewarded);
        }
        finally
        {
            AdMediationManager.RewardVideoComplete -= Complete;
        }

        void Complete(bool r) => completed = r;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_not_ready_or_failing_to_show_answers_false_and_clears_the_showing_flags(bool readyButFails)
    {
        using var w = new AdWorld();
        // Two ways to get no video: one is loaded but its display fails, or loading itself fails
        // and none is ever ready.
        if (readyButFails)
        {
            w.UntilVideoReady();
            w.Network.FailDisplay = () => true;
        }
        else
            w.Network.FailLoad = () => true;
        var screen = SceneObject.Create("Screen");
        var listener = screen.AddComponent<RewardVideoListener>();
        bool? heard = null;
        listener.Reward += r => heard = r;
        w.Ads.ShowRewardVideo();
        w.World.Frames(2);
        // Assert.False also fails on null, so this demands a real answer and not just the lack of
        // a reward.
        Assert.False(heard);
        Assert.False(w.Ads.IsShowingAds);
        Assert.False(w.Ads.IsShowingAdsRewarded);
    }

    [Fact]
    public void The_interruption_time_is_set_at_start_so_no_interstitial_shows_in_the_first_minute()
    {
        using var w = new AdWorld();
        // No ad has been shown yet. The start of the components alone stores the present time, and
        // the one-minute limit counts from it.
        Assert.True(PreferenceUtility.TryFromDateForm(UserData.InteruptionTime, out var set));
        Assert.InRange((WallClock.UtcNow - set).TotalSeconds, 0, 1);
    }

    [Fact]
    public void A_note_or_an_ad_opened_over_a_screen_draws_above_it_and_takes_its_touches_first()
    {
        using var w = new AdWorld();
        var screen = SceneObject.Create("Screen");
        // The object is inactive while the root is added, so Depth is already 50 when the root
        // becomes active.
        screen.SetActive(false);
        screen.AddComponent<Brothwick.Platform.Ui.UiRoot>().Depth = 50;
        screen.SetActive(true);
        w.World.Frames(1);
        ScreenNotice.ShowShared(true);
        // Active lists the roots from bottom to top, so a higher index means drawn above.
        var order = Brothwick.Platform.Ui.UiRoot.Active.Select(r => r.SceneObject.Name).ToList();
        Assert.True(order.IndexOf("Screen") < order.IndexOf("ScreenNotice"), string.Join(", ", order));
        w.Seconds(61f);
        w.Ads.ShowInterstitial();
        order = Brothwick.Platform.Ui.UiRoot.Active.Select(r => r.SceneObject.Name).ToList();
        Assert.Equal("OwnAds", order[^1]);
    }
}
