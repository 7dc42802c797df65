/*
 * Drives the game scene headlessly and checks when the tutorial shows, when it stops the clock and
 * what the stage-four gift pays. Each test builds its own world, puts mode and stage into shared
 * static state through Play, and then steps time before reading Clock.TimeScale or the tutorial
 * object. In Normal mode stage four pauses a moment after the start, not at once, so the length of
 * each wait decides what a test proves.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.Tutorial;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Timing;

namespace Brothwick.Tests.FrontEnd;

public class TutorialTests
{
    private static void Play(FrontEndWorld world, int stage, CommonDefine.GameMode mode = CommonDefine.GameMode.Normal)
    {
        // Mode and stage go in before Open, so the scene's start-up code finds them set. The mode
        // is written even for the default, so a value left in the static state cannot leak in.
        CommonDefine.SetCurrentGameMode(mode);
        CacheData.Entity.StageNo = stage;
        world.Open("Game", 3);
    }

    [Theory]
    [InlineData(CommonDefine.GameMode.Normal)]
    [InlineData(CommonDefine.GameMode.Hard)]
    public void StageOneShowsTheDragHintUntilTheFirstPress(CommonDefine.GameMode mode)
    {
        using var world = new FrontEndWorld();
        Play(world, 1, mode);
        var tutorial = FrontEndWorld.Find<TutorialManager>();
        Assert.True(FrontEndWorld.Object("Drag").ActiveInHierarchy);
        HeadlessHost.Press(new Vector2(0f, -200f));
        // Press and release get frames of their own, so the game sees two separate input states.
        world.Frames(2);
        HeadlessHost.Release(new Vector2(0f, -200f));
        world.Frames(2);
        Assert.False(tutorial.SceneObject.ActiveSelf);
    }

    [Fact]
    public void HardStageFourNeverPauses()
    {
        using var world = new FrontEndWorld();
        Play(world, 4, CommonDefine.GameMode.Hard);
        // The gift test finds Normal mode paused after the same 0.3 seconds, so a scale of 1 here
        // means no pause, not one still to come.
        world.Seconds(0.3f);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(FrontEndWorld.Find<TutorialManager>().SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheGiftGivesTwoHundredCoinsOnceSavesThemAndLeavesTheGameRunning()
    {
        using var world = new FrontEndWorld();
        Play(world, 4);
        world.Seconds(0.3f);
        Assert.Equal(0f, Clock.TimeScale);
        var tutorial = FrontEndWorld.Find<TutorialManager>();
        tutorial.ShowPopup();
        tutorial.RewardCoind();
        var panel = FrontEndWorld.Find<Brothwick.Game.FrontEnd.Shop.ShopItemPanel>();
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        panel.ShopCloseTouched();
        // The pause asked for a moment after the start must not freeze the game once the gift is taken.
        world.Seconds(0.5f);
        Assert.NotEqual(0f, Clock.TimeScale);
        // The fallback is 1, so reading 0 proves the key was written.
        Assert.Equal(0, PreferenceStore.GetInt("Key_Show_Tut_Stage4", 1));
        // Dropping the cache makes Coin come from storage, which proves the 200 coins were saved.
        UserData.ForgetCache();
        Assert.Equal(200, UserData.Coin);
    }

    [Fact]
    public void TakingTheGiftAtOnceStillLeavesTheGameRunningWhenTheDelayedPauseComes()
    {
        using var world = new FrontEndWorld();
        Play(world, 4);
        var tutorial = FrontEndWorld.Find<TutorialManager>();
        // No time passes before the gift is taken, so the delayed pause is still pending and falls
        // inside the half second below.
        tutorial.RewardCoind();
        FrontEndWorld.Find<Brothwick.Game.FrontEnd.Shop.ShopItemPanel>().ShopCloseTouched();
        world.Seconds(0.5f);
        Assert.NotEqual(0f, Clock.TimeScale);
    }

    [Fact]
    public void ReplayingStageFourAfterTheGiftShowsNoTutorialAndDoesNotPause()
    {
        using var world = new FrontEndWorld();
        PreferenceStore.SetInt("Key_Show_Tut_Stage4", 0);
        Play(world, 4);
        world.Seconds(0.3f);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(FrontEndWorld.Find<TutorialManager>().SceneObject.ActiveSelf);
    }
}
