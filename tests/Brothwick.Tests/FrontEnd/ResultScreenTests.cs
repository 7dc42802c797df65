/*
 * Runs the result screen after a stage and checks what it unlocks, shows, offers and awards. A
 * test sets progress and mode, calls Finish to record the stage and its outcome, and then opens
 * the Result scene, which acts on those values. Results are read back from CommonDefine and
 * UserData or from named objects on the screen. Video and interstitial cases pass in a
 * FakeAdNetwork, whose flags decide whether a video is ready and whether it completes.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.Result;
using Brothwick.Game.FrontEnd.Title;
using Brothwick.Game.Services;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.FrontEnd;

public class ResultScreenTests
{
    /// <summary>
    /// Stands in for playing a stage. It must come before the Result scene opens, because the
    /// screen takes the stage and outcome from this shared entity.
    /// </summary>
    private static void Finish(int stage, bool cleared)
    {
        CacheData.Entity.StageNo = stage;
        CacheData.Entity.IsClear = cleared;
    }

    /// <summary>
    /// Looks at the whole hierarchy, so an object under a hidden parent counts as not shown.
    /// </summary>
    private static bool Shown(string name) => FrontEndWorld.Object(name).ActiveInHierarchy;

    [Fact]
    public void AFirstClearAtTheFrontierUnlocksTheNextStageAndAReplayUnlocksNothing()
    {
        using var world = new FrontEndWorld();
        CommonDefine.SetUnlockedStage(3);
        Finish(3, cleared: true);
        world.Open("Result", 60);
        Assert.True(CommonDefine.IsClearStage(3));
        Assert.Equal(4, CommonDefine.GetUnlockedStage());
        Assert.True(Shown("Next"));
        Assert.Equal(1f, FrontEndWorld.Object("Next").Transform.LocalScale.X, 2);
        Assert.False(Shown("Retry"));
        Assert.Equal("Clear!!", FrontEndWorld.Object("Headline").GetComponent<Brothwick.Platform.Ui.UiLabel>()!.Text);

        // Stage 1 lies behind the frontier of 4, so clearing it again must leave the frontier
        // where it is.
        Finish(1, cleared: true);
        world.Open("Result", 60);
        Assert.Equal(4, CommonDefine.GetUnlockedStage());
    }

    [Fact]
    public void ALossShowsRetryAndGameOver()
    {
        using var world = new FrontEndWorld();
        Finish(2, cleared: false);
        world.Open("Result", 60);
        Assert.Equal(1, CommonDefine.GetUnlockedStage());
        Assert.False(CommonDefine.IsClearStage(2));
        Assert.True(Shown("Retry"));
        Assert.False(Shown("Next"));
        Assert.Equal("Game Over", FrontEndWorld.Object("Headline").GetComponent<Brothwick.Platform.Ui.UiLabel>()!.Text);
    }

    /// <summary>
    /// Both frontiers start at 5, so the mode alone decides which one is read back. The hint flag
    /// has no mode in its key: stage 5 is flagged by number in either case.
    /// </summary>
    [Theory]
    [InlineData(CommonDefine.GameMode.Normal)]
    [InlineData(CommonDefine.GameMode.Hard)]
    public void ASkipAtTheFrontierOpensTheNextStageOfTheModeAndSetsTheSharedHintFlag(CommonDefine.GameMode mode)
    {
        using var world = new FrontEndWorld();
        CommonDefine.SetCurrentGameMode(mode);
        CommonDefine.SetUnlockedStage(5);
        CommonDefine.SetUnlockedStageHard(5);
        Finish(5, cleared: false);
        world.Frames(1);
        // Sets the flag of a watched reward video by hand. The screen then treats the lost stage
        // as passed and must clear the flag, or the next result would count as a skip too.
        AdMediationManager.Instance!.IsRewardVideoSuccess = true;
        world.Open("Result", 60);
        var unlocked = mode == CommonDefine.GameMode.Hard ? CommonDefine.GetUnlockedStageHard() : CommonDefine.GetUnlockedStage();
        Assert.Equal(6, unlocked);
        Assert.True(CommonDefine.IsShowHintForStage(5));
        Assert.False(AdMediationManager.Instance!.IsRewardVideoSuccess);
        Assert.True(Shown("Next"));
        Assert.False(Shown("Retry"));
        Assert.False(Shown("Hint"));
    }

    [Fact]
    public void AWatchedContinueVideoPassesTheStageAndAFailedOneDoesNot()
    {
        // The first video fails and the second completes on the same screen, which shows that a
        // failure leaves the popup usable for another try.
        var ads = new FakeAdNetwork { VideoCompletes = false };
        using var world = new FrontEndWorld(ads);
        CommonDefine.SetUnlockedStage(2);
        Finish(2, cleared: false);
        world.Open("Result", 60);
        var screen = FrontEndWorld.Find<EndingManager>();
        screen.HintTouched();
        screen.acceptContinueTouched();
        world.Frames(2);
        Assert.Equal(2, CommonDefine.GetUnlockedStage());
        // The listener must be gone after the video ends, so that the next attempt does not find
        // an old one still attached.
        Assert.Null(screen.GetComponent<RewardVideoListener>());

        ads.VideoCompletes = true;
        screen.acceptContinueTouched();
        world.Frames(2);
        Assert.Equal(3, CommonDefine.GetUnlockedStage());
        Assert.True(CommonDefine.IsShowHintForStage(2));
        Assert.True(Shown("Next"));
        Assert.False(Shown("PopupContinue"));
    }

    [Fact]
    public void ClearingTheLastStageShowsComingSoonAndNeitherNextNorAnOffer()
    {
        using var world = new FrontEndWorld(new FakeAdNetwork());
        CommonDefine.SetUnlockedStage(CommonDefine.TotalStage);
        // Marks every stage before the last as cleared. The result itself clears the last one,
        // which completes the set that the All Clear!! headline needs.
        for (var n = 1; n < CommonDefine.TotalStage; n++)
            CommonDefine.SetClearStage(n, true);
        Finish(CommonDefine.TotalStage, cleared: true);
        world.Open("Result", 120);
        Assert.False(Shown("Next"));
        Assert.True(Shown("ComingSoon"));
        Assert.Equal("All Clear!!", FrontEndWorld.Object("Headline").GetComponent<Brothwick.Platform.Ui.UiLabel>()!.Text);
        var offer = FrontEndWorld.Find<EndingManager>().CurrentRewardButtons!;
        // The offer is off although a network is present, so the last stage is what holds it back.
        Assert.EndsWith("_disabled", offer.Name);
        Assert.False(offer.ActiveSelf);
    }

    [Fact]
    public void AnOfferWaitsForAVideoAndComesBackWhenOneIsReady()
    {
        // The network starts without a video, so the offer is chosen but its button stays hidden
        // until one loads.
        var ads = new FakeAdNetwork { VideoReady = false };
        using var world = new FrontEndWorld(ads);
        CommonDefine.SetCurrentRewardIndex(1);
        Finish(1, cleared: true);
        world.Open("Result", 10);
        var screen = FrontEndWorld.Find<EndingManager>();
        // The name can carry a suffix such as _disabled, so only the part before the underscore is
        // compared.
        Assert.Equal("Roulette", screen.CurrentRewardButtons!.Name.Split('_')[0]);
        Assert.False(screen.CurrentRewardButtons.ActiveSelf);
        ads.VideoReady = true;
        AdMediationManager.Instance!.LoadRewardedAd();
        world.Frames(2);
        Assert.True(screen.CurrentRewardButtons.ActiveSelf);
    }

    [Fact]
    public void ACompletedTrialVideoWearsTheOfferedCupForADay()
    {
        using var world = new FrontEndWorld(new FakeAdNetwork());
        // Index 3 is the cup trial's place in the rotation.
        CommonDefine.SetCurrentRewardIndex(3);
        Finish(1, cleared: true);
        world.Open("Result", 10);
        var screen = FrontEndWorld.Find<EndingManager>();
        // A special offer may come up now and then; it leaves the rotation at the cup trial.
        for (var i = 0; i < 50 && screen.CurrentRewardButtons!.Name != "BtnCylinderSkinTrial"; i++)
            screen.CheckShowButtonReward();
        Assert.Equal("BtnCylinderSkinTrial", screen.CurrentRewardButtons!.Name);
        var skin = screen.SkinWillReward;
        // Skin 1 is never on trial: the offer runs from 2 up to the highest trial skin.
        Assert.InRange(skin, 2, CommonDefine.MaxCylinderSkinTrial);
        screen.CylinderSkinTrialTouched();
        world.Frames(2);
        // The trial skin is worn at once, and the stored trial text starts with its number and a
        // semicolon.
        Assert.Equal(skin, UserData.SkinCylinder);
        Assert.StartsWith(skin + ";", CommonDefine.GetCurrentCylinderTrial());
        Assert.True(Shown("TrialStarted"));
        Assert.Null(screen.GetComponent<RewardVideoListener>());
        // What a restart would read: the trial is in the stored profile.
        UserData.ForgetCache();
        Assert.Equal(skin, UserData.SkinCylinder);
    }

    [Fact]
    public void FewerThanThreeEarlyClearsAskForNoInterstitial()
    {
        var ads = new FakeAdNetwork();
        using var world = new FrontEndWorld(ads);
        // Stage 1 is set as cleared and the result adds stage 2. That makes two clears, one short
        // of the three needed.
        CommonDefine.SetClearStage(1, true);
        Finish(2, cleared: true);
        world.Open("Result", 60);
        Assert.Equal(0, ads.InterstitialsShown);
        // Three early clears from here on; the first request falls inside the minute after start-up.
        CommonDefine.SetClearStage(2, true);
        Finish(3, cleared: true);
        world.Open("Result", 60);
        // Takes away the waiting time, so the result of stage 4 may show one. The total of 1 also
        // proves that the result of stage 3 showed none.
        AdMediationManager.Instance!.SetTimeNeedToShowAds(-1);
        Finish(4, cleared: true);
        world.Open("Result", 60);
        Assert.Equal(1, ads.InterstitialsShown);
    }

    /// <summary>
    /// Clearing stage 100 brings up the news and uses up its flag, so the same result a second time
    /// must not show it again.
    /// </summary>
    [Fact]
    public void TheHardModeNewsShowsOnceOnStageHundred()
    {
        using var world = new FrontEndWorld();
        CommonDefine.SetUnlockedStage(100);
        Finish(100, cleared: true);
        world.Open("Result", 120);
        Assert.NotNull(SceneObject.FindFirst<InformHardMode>());
        Assert.False(CommonDefine.ShouldShowPopupUnlockHardMode());
        Assert.True(CommonDefine.ShouldRunAnimationFor(1));
        Finish(100, cleared: true);
        world.Open("Result", 120);
        Assert.Null(SceneObject.FindFirst<InformHardMode>());
    }

    /// <summary>
    /// Milestone i awards cup skin 12 + i and moves the next skin to i + 2. The first, stage 30,
    /// gives skin 12 and next skin 2, and the last, stage 213, gives skin 18 and next skin 8.
    /// </summary>
    [Fact]
    public void HardMilestonesAwardSkinsTwelveToEighteenOnceEach()
    {
        using var world = new FrontEndWorld();
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Hard);
        var milestones = new[] { 30, 60, 90, 120, 150, 180, 213 };
        for (var i = 0; i < milestones.Length; i++)
        {
            CommonDefine.SetUnlockedStageHard(milestones[i]);
            Finish(milestones[i], cleared: true);
            world.Open("Result", 30);
            Assert.True(UserData.IsOwedSkinCylinder(12 + i));
            Assert.Equal(i + 2, CommonDefine.GetNextHardSkin());
            Assert.Equal(12 + i, Brothwick.Game.Foundation.Shell.MainManager.Instance!.CurrentSkinReward);
        }
        // Reset to 0 so that a repeated award would show. Clearing stage 30 again must leave it at
        // 0 and the next skin at 8.
        Brothwick.Game.Foundation.Shell.MainManager.Instance!.CurrentSkinReward = 0;
        Finish(30, cleared: true);
        world.Open("Result", 30);
        Assert.Equal(0, Brothwick.Game.Foundation.Shell.MainManager.Instance!.CurrentSkinReward);
        Assert.Equal(8, CommonDefine.GetNextHardSkin());
    }

    [Fact]
    public void ASkippedMilestoneStillAwardsItsSkinWhenClearedLaterAndTheNextSkinNeverMovesBack()
    {
        using var world = new FrontEndWorld();
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Hard);
        // Stage 30 was passed without its clear being recorded, which is how a skip leaves it.
        // Clearing 60 first gives skin 13 and next skin 3.
        CommonDefine.SetUnlockedStageHard(61);
        Finish(60, cleared: true);
        world.Open("Result", 30);
        Assert.True(UserData.IsOwedSkinCylinder(13));
        Assert.Equal(3, CommonDefine.GetNextHardSkin());

        Finish(30, cleared: true);
        world.Open("Result", 30);
        Assert.True(UserData.IsOwedSkinCylinder(12));
        // Stage 30 alone would lead to next skin 2, but the higher value of 3 has to stand.
        Assert.Equal(3, CommonDefine.GetNextHardSkin());
    }

    [Fact]
    public void NextComesHalfASecondAfterAClearAndAHardSkinIsNotLostToAQuickNext()
    {
        using var world = new FrontEndWorld();
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Hard);
        CommonDefine.SetUnlockedStageHard(30);
        Finish(30, cleared: true);
        // The screen is caught right after opening, before Next appears. NextTouched is then
        // called directly, as the earliest tap possible, and the skin must still arrive.
        world.Open("Result", 1);
        Assert.False(Shown("Next"));
        FrontEndWorld.Find<EndingManager>().NextTouched();
        world.Frames(30);
        Assert.True(UserData.IsOwedSkinCylinder(12));
    }

    [Fact]
    public void AnAwardedHardSkinIsSavedAtOnce()
    {
        using var world = new FrontEndWorld();
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Hard);
        CommonDefine.SetUnlockedStageHard(30);
        Finish(30, cleared: true);
        world.Open("Result", 30);
        // What a restart would read: the stored profile, not the cache.
        UserData.ForgetCache();
        Assert.True(UserData.IsOwedSkinCylinder(12));
    }
}
