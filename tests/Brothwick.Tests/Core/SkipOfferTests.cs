/*
 * Loses a stage through LoseStage, then follows the ways out of the popup until the Result scene
 * is active. The fake ad network lets a test decide whether a video is ready and whether it is
 * watched to its end. Time passes only as the test runs frames or seconds, so the countdown can be
 * checked exactly.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Game.Services;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;
using Brothwick.Tests.FrontEnd;

namespace Brothwick.Tests.Core;

/// <summary>The skip offered after losing a normal stage: its price, its countdown, and the coin and video ways out.</summary>
public class SkipOfferTests
{
    private const int Stage = 61;

    /// <summary>
    /// Runs one second past the loss so that the popup is up. The caller owns the returned world
    /// and has to dispose it.
    /// </summary>
    private static (FrontEndWorld world, GameManager gm) LoseStage(FakeAdNetwork ads)
    {
        var world = new FrontEndWorld(ads);
        CacheData.Entity.StageNo = Stage;
        SceneDirector.LoadNow("Game", false);
        world.Frames(3);
        var gm = GameManager.Instance!;
        gm.GameEnd(false);
        world.Seconds(1f);
        return (world, gm);
    }

    private static SceneObject Popup => GameUIManager.Instance!.SkipPopup!;

    [Fact]
    public void A_loss_offers_the_skip_at_three_item_prices_and_the_countdown_leads_to_the_result()
    {
        var (world, _) = LoseStage(new FakeAdNetwork());
        using var _ = world;
        Assert.True(Popup.ActiveSelf);
        Assert.Equal("600", Popup.Transform.Find("Card/Price")!.SceneObject.GetComponent<UiLabel>()!.Text);
        world.Seconds(5.5f);
        Assert.Equal("Result", SceneDirector.ActiveSceneName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_skip_stops_the_countdown_and_counts_only_when_watched(bool completes)
    {
        var ads = new FakeAdNetwork { VideoCompletes = completes };
        var (world, gm) = LoseStage(ads);
        using var _ = world;
        var timer = FrontEndWorld.Find<CircularTimer>();
        ads.VideoReady = true;
        gm.SkipStageNew();
        Assert.False(timer.SceneObject.ActiveSelf);
        Assert.Equal(1, ads.VideosShown);
        // Both cases go on to the result; only this flag tells a watched video from an abandoned
        // one.
        Assert.Equal(completes, AdMediationManager.Instance!.IsRewardVideoSuccess);
        world.Frames(2);
        Assert.Equal("Result", SceneDirector.ActiveSceneName);
    }

    [Fact]
    public void Too_few_coins_open_the_skip_alert_and_hold_the_countdown_until_it_closes()
    {
        var (world, gm) = LoseStage(new FakeAdNetwork());
        using var _ = world;
        // One coin short of the price of 600.
        UserData.Coin = 599;
        gm.SkipStage();
        var alert = FrontEndWorld.Find<AlertPopupController>();
        Assert.Equal(AlertPopupController.AlertPopType.AlertPopTypeSkip, alert.PopupType);
        // Longer than the 5.5 seconds that end an undisturbed countdown, so still being in the
        // game shows that the alert holds it.
        world.Seconds(6f);
        Assert.Equal("Game", SceneDirector.ActiveSceneName);
        Assert.Equal(599, UserData.Coin);
        alert.OnNoClick();
        world.Seconds(5.5f);
        Assert.Equal("Result", SceneDirector.ActiveSceneName);
    }
}
