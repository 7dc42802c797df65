/*
 * Runs the screens around a drawing stage: result, group list, stage list and title. Each test
 * fills the stored values and CacheData first and opens the scene afterwards, then reads the
 * outcome from the objects on the screen, mostly through Shown. A few tests skip the screen's own
 * state and call a scroll, group or position calculation with chosen numbers. The worlds are
 * disposed at the end of each test.
 */
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Result;
using Brothwick.Game.DrawMode.Selects;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Services;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;
using Brothwick.Tests.FrontEnd;

namespace Brothwick.Tests.DrawMode;

public class DrawScreensTests
{
    private static bool Shown(string path) => FindPath(path).ActiveInHierarchy;

    /// <summary>
    /// Only the last two parts of the path count: the object's name and, if given, its direct
    /// parent's name. "Star1/On" therefore finds an "On" right under a "Star1", wherever that
    /// stands. A path that matches nothing throws instead of returning null, so a missing object
    /// fails the test.
    /// </summary>
    private static SceneObject FindPath(string path)
    {
        var parts = path.Split('/');
        return SceneDirector.EveryObject().First(o => o.Name == parts[^1] && (parts.Length < 2 || o.Transform.Parent?.SceneObject.Name == parts[^2]));
    }

    /// <summary>
    /// Puts in place what a finished play leaves behind, namely mode, stage, outcome and star
    /// count, and opens the result scene after that. The 120 frames let its reveal run before a
    /// test looks.
    /// </summary>
    private static void OpenResult(FrontEndWorld world, int stage, bool cleared, int currentStar)
    {
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Penmaru);
        CacheData.Entity.StageNo = stage;
        CacheData.Entity.IsClear = cleared;
        PreferenceStore.SetInt(Define.KEY_CURRENT_STAR, currentStar);
        world.Open("PMR_Result", 120);
    }

    [Theory]
    [InlineData(3, true, true, true)]
    [InlineData(2, true, true, false)]
    [InlineData(0, false, false, false)]
    public void TheResultRevealsTheStarsOfThisClear(int stars, bool first, bool second, bool third)
    {
        using var world = new FrontEndWorld();
        // Stage 4 is the furthest open one here, so clearing it has to move the mark to 5, which
        // the last check reads.
        PMRCommonDefine.SetUnlockedStage(4);
        OpenResult(world, 4, cleared: true, stars);
        Assert.Equal(first, Shown("Star1/On"));
        Assert.Equal(second, Shown("Star2/On"));
        Assert.Equal(third, Shown("Star3/On"));
        Assert.True(Shown("Next"));
        Assert.Equal("Completed!!", FrontEndWorld.Object("Headline").GetComponent<UiLabel>()!.Text);
        Assert.True(PMRCommonDefine.IsClearStage(4));
        Assert.Equal(5, PMRCommonDefine.GetUnlockedStage());
    }

    [Fact]
    public void AStageNotClearedShowsNoEarlierStarsAndNoNextButtonUnlessSkipped()
    {
        using var world = new FrontEndWorld();
        // Three stars are stored on purpose: the screen has to leave them dark because the stage
        // wasn't cleared.
        OpenResult(world, 4, cleared: false, currentStar: 3);
        Assert.False(Shown("Star1/On"));
        Assert.False(Shown("Next"));
        Assert.Equal("Game Over", FrontEndWorld.Object("Headline").GetComponent<UiLabel>()!.Text);

        // With the reward video marked as watched, the same lost stage offers Next, still without
        // stars.
        AdMediationManager.Instance!.IsRewardVideoSuccess = true;
        OpenResult(world, 4, cleared: false, currentStar: 3);
        Assert.False(Shown("Star1/On"));
        Assert.True(Shown("Next"));
    }

    [Fact]
    public void ClearingTheLastStageShowsComingSoonPutsNextOutOfSightAndTakesTheOfferAway()
    {
        using var world = new FrontEndWorld(new FakeAdNetwork { VideoReady = true });
        // Clears each stage but the last, so the result opened next completes the whole set and
        // the headline differs from a plain clear.
        for (var stage = 1; stage < PMRCommonDefine.TotalStage; stage++)
            PMRCommonDefine.SetClearStage(stage, true);
        OpenResult(world, PMRCommonDefine.TotalStage, cleared: true, 3);
        Assert.Equal("All Clear!!", FrontEndWorld.Object("Headline").GetComponent<UiLabel>()!.Text);
        Assert.True(Shown("AllDone") && Shown("ComingSoon"));
        Assert.True(Shown("Star3/On"));
        var next = FindPath("Next");
        // Next stays active and is only moved far down, so Shown would still return true for it.
        // Its position is what tells that the player can't see it.
        Assert.True(next.ActiveSelf);
        Assert.Equal(-10000f, next.Transform.LocalPosition.Y);
        var offer = FrontEndWorld.Find<PMREndingManager>().CurrentRewardButtons!;
        // The offer is first swapped for its "_disabled" variant and goes inactive within the next
        // five frames, so the two checks need those frames between them.
        Assert.EndsWith("_disabled", offer.Name);
        world.Frames(5);
        Assert.False(offer.ActiveSelf);
    }

    [Fact]
    public void TheSkinBadgeFollowsTheCoinsBothWays()
    {
        using var world = new FrontEndWorld();
        OpenResult(world, 2, cleared: true, 3);
        var manager = FrontEndWorld.Find<PMREndingManager>();
        // The badge is driven by calling CoinChange directly: 1200 coins light it, and 400 must
        // put it out again on the same screen, without reopening the scene.
        manager.CoinChange(1200);
        Assert.True(Shown("Skin/Alert"));
        manager.CoinChange(400);
        Assert.False(Shown("Skin/Alert"));
    }

    [Fact]
    public void TheRouletteVideoLetsGoOfItsListenerWhenItEnds()
    {
        using var world = new FrontEndWorld(new FakeAdNetwork { VideoReady = true });
        OpenResult(world, 2, cleared: true, 3);
        var manager = FrontEndWorld.Find<PMREndingManager>();
        manager.ShowVideoAdsRewards();
        world.Seconds(3);
        // The listener component must be gone once the video is over; one left on the manager
        // would still be there for the next video.
        Assert.Null(manager.GetComponent<RewardVideoListener>());
    }

    [Fact]
    public void GroupsOpenByStarsAndAnOpenGroupOpensItsFirstStage()
    {
        using var world = new FrontEndWorld();
        // The star total is written before the scene opens. With 24 stars the second group is open
        // and the third, which asks for 48, stays locked.
        PreferenceStore.SetInt(Define.KEY_COUNT_TOTAL_STAR, 24);
        world.Open("PMR_LevelSelect", 3);
        var tiles = SceneObject.FindAll<LevelSelectButtonPMR>().OrderBy(t => t.levelIndex).ToArray();
        Assert.False(tiles[0].lockedView!.ActiveSelf);
        Assert.False(tiles[1].lockedView!.ActiveSelf);
        Assert.True(tiles[2].lockedView!.ActiveSelf);
        // Opening a group stores 0 stars for its first stage. Stage 11 has such an entry, while
        // stage 21 has none and returns the default of -1.
        Assert.Equal(0, PMRCommonDefine.GetStar(11, -1));
        Assert.Equal(-1, PMRCommonDefine.GetStar(21, -1));
        Assert.Equal("48", tiles[2].lblStarNeed!.Text);
    }

    [Fact]
    public void TheStageListShowsTheChosenGroupWithStarsLocksAndOpenTiles()
    {
        using var world = new FrontEndWorld();
        // Group 2 holds stages 11 to 20. Stage 11 has two stars, stage 12 has a stored 0 and so is
        // open, and stage 13 has no entry and so is locked.
        PreferenceStore.SetInt(Define.KEY_SEND_LEVEL_GROUP, 2);
        PreferenceStore.SetInt(PMRCommonDefine.StarKey(11), 2);
        PreferenceStore.SetInt(PMRCommonDefine.StarKey(12), 0);
        world.Open("PMR_StageSelect", 3);
        var tiles = SceneObject.FindAll<StageButton>().OrderBy(t => t.stageIndex).ToArray();
        Assert.Equal(11, tiles[0].realStageIndex);
        Assert.Equal("stage_star_on", tiles[0].star2!.SpriteName);
        Assert.NotEqual("stage_star_on", tiles[0].star3!.SpriteName);
        Assert.False(tiles[1].IsLocked);
        Assert.True(tiles[2].IsLocked);
        Assert.Equal("Level 11-20", FrontEndWorld.Object("Title").GetComponent<UiLabel>()!.Text);
    }

    /// <summary>
    /// Groups hold ten stages and both counts start at 1, so 10 still belongs to group 1 and 11
    /// begins group 2.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(130, 13)]
    public void TheBackButtonLeadsToTheStagesGroup(int stage, int group) => Assert.Equal(group, GameButtonBack.GroupOf(stage));

    // Group list: a remembered position above 0 wins; otherwise one row per group past the first,
    // less 200, with the last rows clamped to group 11; tall screens show the last groups whole.
    [Theory]
    [InlineData(1, 500f, false, 500f)]
    [InlineData(5, 0f, false, 1280f)]
    [InlineData(1, -1f, false, 0f)]
    [InlineData(5, -1f, false, 1280f)]
    [InlineData(11, -1f, false, 3500f)]
    [InlineData(13, -1f, false, 3700f)]
    [InlineData(10, -1f, true, 3130f)]
    [InlineData(11, -1f, true, 3480f)]
    public void TheGroupListScrollsToTheRememberedPlaceOrTheFurthestOpenGroup(int group, float remembered, bool tall, float y)
    {
        using var world = new FrontEndWorld();
        world.Open("PMR_LevelSelect", 3);
        var list = FrontEndWorld.Find<LevelSelectManagerPMR>();
        // Set after the scene has opened, so that it replaces whatever the list worked out from
        // the stored stars.
        list.highestUnlockedGroup = group;
        // A row is 370 high: group 5 gives 4 x 370 - 200 = 1280, and group 10 on a tall screen
        // gives 9 x 370 - 200 = 3130. Group 1 would come to -200 and stays at 0.
        Assert.Equal(y, list.ScrollY(0f, remembered, tall), 3);
    }

    [Theory]
    [InlineData(1, false, 50f)]
    [InlineData(3, false, 590f)]
    [InlineData(6, false, 990f)]
    [InlineData(7, false, 1225f)]
    [InlineData(2, true, 50f)]
    [InlineData(4, true, 690f)]
    [InlineData(10, true, 1095f)]
    public void TheStageListScrollsToTheFurthestOpenStage(int index, bool tall, float y)
    {
        using var world = new FrontEndWorld();
        world.Open("PMR_StageSelect", 3);
        var list = FrontEndWorld.Find<StageManager>();
        list.highestUnlockedIndex = index;
        // The 50 passed in is the position that comes back when no scrolling is needed: for index
        // 1 on a normal screen and still for index 2 on a tall one.
        Assert.Equal(y, list.ScrollY(50f, tall));
    }

    /// <summary>
    /// The place depends on how many characters the text has, not on its value: "12/390" counts 6.
    /// </summary>
    [Fact]
    public void TheStarIconSitsBeforeTheTotal() => Assert.Equal(-192f, TotalStar.IconX("12/390".Length));

    [Fact]
    public void TheTitlesDrawButtonOpensTheGroupList()
    {
        using var world = new FrontEndWorld();
        world.Open("Title", 3);
        FrontEndWorld.Find<Brothwick.Game.FrontEnd.Title.TitleManager>().ButtonPMRTouched();
        // The button only starts the change of scene, so the group list is looked for after 90
        // frames.
        world.Frames(90);
        Assert.True(SceneDirector.IsLoaded("PMR_LevelSelect"));
        Assert.Equal(CommonDefine.GameMode.Penmaru, CommonDefine.GetCurrentGameMode());
    }

    [Fact]
    public void AStageThisBuildLacksLeadsBackToTheStageList()
    {
        using var world = new FrontEndWorld();
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Penmaru);
        // Stage 131 is missing from the build, so the game scene has to hand over to the stage
        // list by itself within the 90 frames.
        CacheData.Entity.StageNo = 131;
        world.Open("PMR_Game", 90);
        Assert.True(SceneDirector.IsLoaded("PMR_StageSelect"));
    }

    [Fact]
    public void AClearedStagesTileShowsThePictureSavedAtItsClearAndAnOpenOneTheBuiltInPicture()
    {
        using var world = new FrontEndWorld();
        // The picture must lie at the path the game uses for stage 1 before the list opens,
        // because the tiles are checked just three frames later.
        var file = Path.Combine(Brothwick.Platform.Services.Device.PersistentDataPath, PMRGameManager.ThumbnailPath(1));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // 36 pixels of four bytes each, opaque red, make the 6 x 6 image. The width of 6 is what
        // later proves that the tile shows this file.
        var red = Enumerable.Range(0, 36).SelectMany(_ => new byte[] { 255, 0, 0, 255 }).ToArray();
        File.WriteAllBytes(file, Brothwick.Platform.Graphics.PngFile.Encode(new Brothwick.Platform.Graphics.RasterImage(6, 6, red)));
        try
        {
            PreferenceStore.SetInt(Define.KEY_SEND_LEVEL_GROUP, 1);
            // Three stars make stage 1 a cleared one, while a stored 0 makes stage 2 open but not
            // cleared, which selects the built-in picture.
            PreferenceStore.SetInt(PMRCommonDefine.StarKey(1), 3);
            PreferenceStore.SetInt(PMRCommonDefine.StarKey(2), 0);
            world.Open("PMR_StageSelect", 3);
            var tiles = SceneObject.FindAll<StageButton>().OrderBy(t => t.stageIndex).ToArray();
            Assert.Equal(6, tiles[0].mainThumbnail!.Texture!.Width);
            Assert.Same(StageThumbnail.BuiltIn(2), tiles[1].mainThumbnail!.Texture);
        }
        finally
        {
            // The file lies in the persistent data folder and outlives the world, so it is removed
            // even when a check fails; otherwise later tests would find it.
            File.Delete(file);
        }
    }
}
