/*
 * Covers the stage lists of both modes: which buttons exist, which are locked, where the view
 * opens and what a tap does. Each test sets progress first and opens the scene afterwards, because
 * the list is checked as it stands on opening. Buttons then indexes the loaded buttons by stage
 * number for the checks.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.LevelSelect;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.FrontEnd;

public class LevelSelectTests
{
    /// <summary>
    /// Inactive buttons are included, since the surplus ones at the end of a list are hidden but
    /// still counted. Two buttons with the same stage index would make ToDictionary throw.
    /// </summary>
    private static Dictionary<int, T> Buttons<T>()
        where T : StageButtonBase => SceneObject.FindAll<T>(true).ToDictionary(b => b.StageIndex);

    private static bool Locked(StageButtonBase b) => !b.CanTap;

    [Fact]
    public void WithNothingPlayedOnlyStageOneOpensAndTheViewIsAtTheTop()
    {
        using var world = new FrontEndWorld();
        CacheData.Entity.StageNo = 0;
        world.Open("LevelSelect");
        var buttons = Buttons<LevelSelectButton>();
        Assert.False(Locked(buttons[1]));
        Assert.All(buttons.Values.Where(b => b.StageIndex > 1), b => Assert.True(Locked(b)));
        Assert.Equal(0f, FrontEndWorld.Find<LevelSelectManager>().Percent);
    }

    [Fact]
    public void TheNormalListHasFiftyFiveRowsAndHidesTheLastThreeButtons()
    {
        using var world = new FrontEndWorld();
        world.Open("LevelSelect");
        var buttons = Buttons<LevelSelectButton>();
        // 55 rows of five make 275 buttons for 272 stages, which leaves 273 to 275 without a stage
        // and hidden.
        Assert.Equal(275, buttons.Count);
        Assert.Equal(55, SceneDirector.EveryObject().Count(o => o.Name.StartsWith("Row", StringComparison.Ordinal) && o.GetComponentInChildren<LevelSelectButton>(true) is not null));
        Assert.True(buttons[272].SceneObject.ActiveSelf);
        Assert.All(new[] { 273, 274, 275 }, n => Assert.False(buttons[n].SceneObject.ActiveSelf));
    }

    [Fact]
    public void TheHardListHasFortyThreeRowsAndMarksEveryStageBelowItsFrontier()
    {
        using var world = new FrontEndWorld();
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Hard);
        CommonDefine.SetUnlockedStageHard(4);
        world.Open("LevelSelectHard");
        var buttons = Buttons<LevelSelectButtonHard>();
        // 43 rows of five make 215 buttons for 213 stages, so the last two are hidden.
        Assert.Equal(215, buttons.Count);
        Assert.All(new[] { 214, 215 }, n => Assert.False(buttons[n].SceneObject.ActiveSelf));
        // Children count from 0: child 2 is stage 3, below the frontier of 4 and marked, while
        // child 3 is stage 4, the frontier itself, and not marked.
        Assert.True(FrontEndWorld.Object("Row1").Transform.GetChild(2).Find("Clear")!.SceneObject.ActiveSelf);
        Assert.False(FrontEndWorld.Object("Row1").Transform.GetChild(3).Find("Clear")!.SceneObject.ActiveSelf);
    }

    /// <summary>The build's scenes but one.</summary>
    private sealed class BuildWithout(ISceneSource all, string missing) : ISceneSource
    {
        /// <summary>
        /// The names are filtered once at construction. Build still passes every name on, so only
        /// the list of names makes the scene look missing.
        /// </summary>
        public IReadOnlyList<string> SceneNames { get; } = all.SceneNames.Where(n => n != missing).ToList();

        public IReadOnlyList<SceneObject> Build(string name) => all.Build(name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void AStageWhoseSceneIsMissingLooksLockedAndIgnoresTapsEvenWhenUnlocked(int missing)
    {
        using var world = new FrontEndWorld(scenes: all => new BuildWithout(all, "Stage" + missing));
        // Unlocking past the last stage rules out progress as the reason for a lock, which leaves
        // only the missing scene.
        CommonDefine.SetUnlockedStage(CommonDefine.TotalStage + 1);
        world.Open("LevelSelect");
        var buttons = Buttons<LevelSelectButton>();
        // The control button has to be another stage than the missing one, so it is stage 2 when
        // stage 1 is missing.
        Assert.False(Locked(buttons[missing == 1 ? 2 : 1]));
        Assert.True(Locked(buttons[missing]));
        buttons[missing].OnClick();
        world.Frames(2);
        Assert.Equal("LevelSelect", SceneDirector.ActiveSceneName);
    }

    [Fact]
    public void ATapOnAnOpenStageStartsIt()
    {
        using var world = new FrontEndWorld();
        world.Open("LevelSelect");
        Buttons<LevelSelectButton>()[1].OnClick();
        world.Frames(3);
        Assert.Equal(1, CacheData.Entity.StageNo);
        Assert.True(SceneDirector.IsLoaded("Game"));
    }

    /// <summary>
    /// With five stages to a row, stage 5 is still in the first row and gives 0, stage 100 ends row
    /// 20 and stage 271 begins row 55, the last one. The comparison is to three decimals.
    /// </summary>
    [Theory]
    [InlineData(5, 0f)]
    [InlineData(100, 0.3503f)]
    [InlineData(271, 0.9925f)]
    public void TheViewOpensAtTheRowOfTheCurrentStage(int stage, float percent)
    {
        using var world = new FrontEndWorld();
        CacheData.Entity.StageNo = stage;
        world.Open("LevelSelect");
        Assert.Equal(percent, FrontEndWorld.Find<LevelSelectManager>().Percent, 3);
    }
}
