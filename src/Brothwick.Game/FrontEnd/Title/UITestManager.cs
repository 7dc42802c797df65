using Brothwick.Game.Core.Flow;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.FrontEnd.Title;

/// <summary>The tester's panel in the game scenes: coins, the next or previous stage, a clear.</summary>
public sealed class UITestManager : Component
{
    public void AddCoin() => UserData.AddCoins(1000);

    public void NextStage() => MoveWithin(+1, LastStageOfMode(), "Game");

    public void PreviousStage() => MoveWithin(-1, LastStageOfMode(), "Game");

    public void ClearStage() => GameManager.Instance?.GameEnd(true);

    public void PMR_NextStage() => MoveWithin(+1, PMRCommonDefine.TotalStage, "PMR_Game");

    public void PMR_PreviousStage() => MoveWithin(-1, PMRCommonDefine.TotalStage, "PMR_Game");

    public void PMR_ClearStage() => PMRGameManager.Instance?.GameEnd(true);

    /// <summary>The last stage the current mode has: the hard mode stops earlier than the normal one.</summary>
    internal static int LastStageOfMode() =>
        CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Hard ? CommonDefine.TotalStageHard : CommonDefine.TotalStage;

    /// <summary>Steps the stage number but never past the mode's first or last stage.</summary>
    internal static int Step(int stage, int step, int last) => Math.Clamp(stage + step, 1, last);

    private static void MoveWithin(int step, int last, string scene)
    {
        // Leaving mid-play, maybe paused or slowed: the next stage starts at normal speed.
        TimeExtension.ClearTimeStack();
        TimeExtension.SetTimeScale(1f);
        CacheData.Entity.StageNo = Step(CacheData.Entity.StageNo, step, last);
        SceneNavigator.Instance?.MoveToScene(scene);
    }
}
