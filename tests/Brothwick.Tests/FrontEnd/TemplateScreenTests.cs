/*
 * Tests the paged stage menu, the loading bar and the parts of a result screen that switch with
 * the outcome. Stage count, current stage and outcome are static settings read by these screens,
 * so they are written before the scene opens or the first frame runs. Tests that raise the stage
 * count set it back to 1 at their end.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.Templates;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.FrontEnd;

public class TemplateScreenTests
{
    /// <summary>
    /// Both numbers must be set before the scene opens, because the menu builds its pages and picks
    /// the starting one from them.
    /// </summary>
    private static LevelSelectMenu OpenMenu(FrontEndWorld world, int stages, int current)
    {
        ProjectSetting.Entity.StageNum = stages;
        CacheData.Entity.StageNo = current;
        world.Open("ModeSelect", 3);
        return FrontEndWorld.Find<LevelSelectMenu>();
    }

    [Fact]
    public void ThePagedMenuOpensAtThePageOfTheCurrentStageAndOffersOnlyThePagesThatExist()
    {
        using var world = new FrontEndWorld();
        // Four buttons a page in one row: 30 stages make eight pages, the last one of two; stage 13 is on the fourth.
        var menu = OpenMenu(world, 30, 13);
        Assert.Equal(8, menu.Tables.Count);
        Assert.All(menu.Tables.Take(7), t => Assert.Equal(4, t.Transform.ChildCount));
        Assert.Equal(2, menu.Tables[7].Transform.ChildCount);
        // Pages count from 0, so stage 13 is on page (13 - 1) / 4 = 3.
        Assert.Equal(3, menu.CurrentTableNo);
        var back = FrontEndWorld.Object("Back");
        // Two objects are called Back. This one turns pages and hides on page 0, while the other
        // leaves the screen and must stay visible.
        var pageBack = FrontEndWorld.Object("Pages").Transform.Find("Back")!.SceneObject;
        var forward = FrontEndWorld.Object("Forward");
        Assert.True(pageBack.ActiveSelf && forward.ActiveSelf);
        for (var i = 0; i < 3; i++)
            menu.PageBack();
        Assert.Equal(0, menu.CurrentTableNo);
        Assert.False(pageBack.ActiveSelf);
        // Nine presses are two more than the seven needed from page 0, so the last ones must be
        // ignored and not run past page 7.
        for (var i = 0; i < 9; i++)
            menu.PageForward();
        Assert.Equal(7, menu.CurrentTableNo);
        Assert.False(forward.ActiveSelf);
        Assert.True(back.ActiveSelf);
        ProjectSetting.Entity.StageNum = 1;
    }

    [Fact]
    public void AMenuButtonPastTheHighScoreIsLockedAndDoesNotStartItsStage()
    {
        using var world = new FrontEndWorld();
        // A high score of 1 opens stages up to 2; stage 3 is the first locked one.
        UserData.HighScore = 1;
        OpenMenu(world, 6, 1);
        // Buttons are searched even when inactive and keyed by stage, which also throws if two of
        // them claim the same stage.
        var buttons = SceneObject.FindAll<LevelSelectButtonAssistant>(true).ToDictionary(b => b.StageNo);
        Assert.False(buttons[2].IsLocked);
        Assert.True(buttons[3].IsLocked);
        Assert.False(buttons[3].GetComponent<UiButton>()!.IsEnabled);
        Assert.Equal("00003", buttons[3].SceneObject.Name);
        // Calls the handler directly, past the disabled button, so the handler itself has to
        // refuse. The 60 frames then leave time for a scene change that should not come.
        buttons[3].OnClick();
        world.Frames(60);
        Assert.Equal("ModeSelect", SceneDirector.ActiveSceneName);
        ProjectSetting.Entity.StageNum = 1;
    }

    [Fact]
    public void TheLoadBarFillsInFourToFiveSecondsAndOnlyThenLetsThePlayerStart()
    {
        using var world = new FrontEndWorld();
        world.Open("Load", 1);
        var bar = FrontEndWorld.Find<LoadProgressBar>();
        var start = FrontEndWorld.Find<LoadEndButtonAssistant>();
        Assert.InRange(bar.LoadTime, LoadProgressBar.LOAD_TIME_MIN, LoadProgressBar.LOAD_TIME_MAX);
        var opened = Clock.Time;
        var last = 0f;
        // Load times go up to about five seconds, so the six second limit ends the loop if the bar
        // never finishes.
        while (!bar.IsDone && Clock.Time - opened < 6f)
        {
            // Checked before each frame, so the start button must stay off until the bar reports
            // that it is done.
            Assert.False(start.IsInteractable);
            world.Frames(1);
            var size = FrontEndWorld.Object("Bar").GetComponent<UiScrollBar>()!.BarSize;
            Assert.True(size >= last);
            last = size;
        }
        Assert.True(bar.IsDone);
        // The tolerance covers the frames already run when the clock was first read and the final
        // step of one frame.
        Assert.Equal(bar.LoadTime, Clock.Time - opened, 0.1f);
        Assert.True(start.IsInteractable);
        Assert.Equal(1f, last);
        Assert.False(FrontEndWorld.Object("Title").ActiveSelf);
    }

    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(false, 3, false)]
    [InlineData(true, 10, false)]
    public void AResultSwitcherForClearsInALevelSelectProjectFollowsTheOutcome(bool cleared, int stage, bool enabled)
    {
        using var world = new FrontEndWorld();
        // With 10 stages, a cleared stage 3 counts as an ordinary clear, but clearing stage 10 is
        // the last one and the part made for clears stays off.
        ProjectSetting.Entity.StageNum = 10;
        CacheData.Entity.IsClear = cleared;
        CacheData.Entity.StageNo = stage;
        var part = SceneObject.Create("Part");
        var switcher = part.AddComponent<ResultUISwitcher>();
        // Both targets are filled in after the component is added but before the first frame, when
        // the switcher compares them with the outcome.
        SettingFields.Find(typeof(ResultUISwitcher), "_targetResultType")!.SetValue(switcher, ResultUISwitcher.ResultType.Clear);
        SettingFields.Find(typeof(ResultUISwitcher), "_targetGameType")!.SetValue(switcher, GameType.LevelSelect);
        var inside = part.CreateChild("Inside").AddComponent<UiWidget>();
        world.Frames(2);
        Assert.Equal(enabled, inside.Enabled);
        // Only the widgets below are switched; the switcher must not turn itself off along with
        // them.
        Assert.True(switcher.Enabled);
        ProjectSetting.Entity.StageNum = 1;
    }
}
