/*
 * Checks which mode buttons the title shows, where they lead, and how the data reset and the
 * tester's stage buttons behave. Tests that open the title store the consent flag first and set
 * the unlocked stages before the scene loads, since the screen reads them on opening. Handlers on
 * TitleManager are then called directly, and the chosen stage and mode are read back from the
 * shared CacheData and CommonDefine.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.Title;
using Brothwick.Game.Services.Consent;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.FrontEnd;

public class TitleScreenTests
{
    /// <summary>
    /// Marks the consent question as already answered, so that it does not come up over the title.
    /// </summary>
    private static void Consented() => PreferenceStore.SetInt(GDPRController.SHOW_GDPR, 1);

    private static SceneObject Hard => FrontEndWorld.Object("Hard");

    private static SceneObject Draw => FrontEndWorld.Object("Draw");

    [Fact]
    public void AFreshProfileShowsOnlyPlayWithBothNewMarksSet()
    {
        using var world = new FrontEndWorld();
        Consented();
        world.Open("Title");
        Assert.False(Hard.ActiveSelf);
        Assert.False(Draw.ActiveSelf);
        Assert.True(FrontEndWorld.Object("Play").ActiveInHierarchy);
        // Looks at each mark's own state and not at its visibility, because the marks on hidden
        // mode buttons are off screen here.
        Assert.All(SceneDirector.EveryObject().Where(o => o.Name == "New"), o => Assert.True(o.ActiveSelf));
    }

    [Fact]
    public void ReachingStageOneHundredAndOneSlidesTheHardButtonInOnceThenOnlySways()
    {
        using var world = new FrontEndWorld();
        Consented();
        CommonDefine.SetUnlockedStage(101);
        world.Open("Title", 1);
        Assert.True(Hard.ActiveSelf);
        // Opening the title uses up both one-time flags, which is why the second opening below has
        // no entrance.
        Assert.False(CommonDefine.ShouldShowPopupUnlockHardMode());
        Assert.False(CommonDefine.ShouldRunAnimationFor(1));
        world.Frames(2);
        var home = FrontEndWorld.Object("HardHome").Transform.LocalPosition.X;
        // The entrance starts 300 to the right of home and slides to home less the sway.
        Assert.InRange(Hard.Transform.LocalPosition.X, home + 200f, home + 300f);
        // Long enough for the slide to end at home - 25, the outer edge of the sway.
        world.Seconds(0.65f);
        Assert.Equal(home - 25f, Hard.Transform.LocalPosition.X, 1);

        world.Open("Title", 3);
        // Without the entrance the button is already within its sway, between home - 25 and home,
        // three frames after opening. A repeated slide would still be far to the right.
        Assert.InRange(Hard.Transform.LocalPosition.X, home - 25f, home);
        Assert.True(Draw.ActiveSelf);
    }

    [Fact]
    public void TheHardButtonClearsItsNewMarkAndOpensTheListAtTheRowOfTheFrontier()
    {
        using var world = new FrontEndWorld();
        Consented();
        CommonDefine.SetUnlockedStage(150);
        // Kept different from the normal progress of 150, so the result shows which of the two
        // counts was used.
        CommonDefine.SetUnlockedStageHard(40);
        world.Open("Title");
        FrontEndWorld.Find<TitleManager>().HardTouched();
        world.Frames(2);
        Assert.False(CommonDefine.ShouldShowNewModeHard());
        // The stage handed to the list is one less than the unlocked one, so 40 becomes 39.
        Assert.Equal(39, CacheData.Entity.StageNo);
        Assert.Equal(CommonDefine.GameMode.Hard, CommonDefine.GetCurrentGameMode());
        Assert.Equal("LevelSelectHard", SceneDirector.ActiveSceneName);
    }

    [Fact]
    public void PlayOpensTheLevelSelectAtTheLastStageReached()
    {
        using var world = new FrontEndWorld();
        Consented();
        CommonDefine.SetUnlockedStage(9);
        world.Open("Title");
        FrontEndWorld.Find<TitleManager>().NormalTouched();
        world.Frames(2);
        // The normal mode follows the same step down: 9 unlocked gives 8.
        Assert.Equal(8, CacheData.Entity.StageNo);
        Assert.Equal("LevelSelect", SceneDirector.ActiveSceneName);
    }

    [Fact]
    public void TheDataResetHidesBothModeButtonsAndShowsBothNewMarksAgain()
    {
        using var world = new FrontEndWorld();
        Consented();
        CommonDefine.SetUnlockedStage(200);
        // Both marks are turned off first; otherwise finding them on after the reset would prove
        // nothing.
        CommonDefine.SetShouldShowNewModeHard(false);
        CommonDefine.SetShouldShowNewPenmaru(false);
        world.Open("Title");
        Assert.True(Hard.ActiveSelf);
        FrontEndWorld.Find<TitleManager>().ClearData();
        // No frame or reload comes between the reset and these checks, so the open title has to
        // refresh itself.
        Assert.False(Hard.ActiveSelf);
        Assert.False(Draw.ActiveSelf);
        Assert.All(SceneDirector.EveryObject().Where(o => o.Name == "New"), o => Assert.True(o.ActiveSelf));
        Assert.Equal(1, CommonDefine.GetUnlockedStage());
    }

    /// <summary>
    /// The cases sit on the edges: 272 is the last normal stage, 213 the last hard one and 1 the
    /// first. Steps past an edge leave the stage alone, while 213 - 1 = 212 shows that an inward
    /// step still works.
    /// </summary>
    [Theory]
    [InlineData(CommonDefine.GameMode.Normal, 272, 1, 272)]
    [InlineData(CommonDefine.GameMode.Hard, 213, 1, 213)]
    [InlineData(CommonDefine.GameMode.Hard, 213, -1, 212)]
    [InlineData(CommonDefine.GameMode.Normal, 1, -1, 1)]
    public void TheTestersNextAndPreviousStayWithinTheModesStages(CommonDefine.GameMode mode, int stage, int step, int expected)
    {
        using var world = new FrontEndWorld();
        CommonDefine.SetCurrentGameMode(mode);
        CacheData.Entity.StageNo = stage;
        var tester = SceneObject.Create("Tester").AddComponent<UITestManager>();
        if (step > 0)
            tester.NextStage();
        else
            tester.PreviousStage();
        Assert.Equal(expected, CacheData.Entity.StageNo);
    }
}
