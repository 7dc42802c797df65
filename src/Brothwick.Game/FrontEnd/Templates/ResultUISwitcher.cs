/*
 * Works out one outcome from the cached run and the project settings, then enables or disables the
 * other components on this object and its children to match.
 */
namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>Switches the behaviours of its part of a result screen on or off by the outcome and the project's game type.</summary>
public sealed class ResultUISwitcher : Component
{
    [Flags]
    public enum ResultType
    {
        GameOver = 1,
        AllClear = 2,
        Clear = 4,
    }

    [Setting]
    private ResultType _targetResultType;

    [Setting]
    private GameType _targetGameType;

    protected override void OnStart()
    {
        var enabled = IsEnabledFor(Outcome(), ProjectSetting.Entity.GameType);
        foreach (var component in SceneObject.GetComponentsInChildren<Component>(true))
            if (component != this)
                component.Enabled = enabled;
    }

    internal static ResultType Outcome()
    {
        var cache = CacheData.Entity;
        if (!cache.IsClear)
            return ResultType.GameOver;
        // With 30 stages, clearing stage 30 is AllClear; clearing stage 12 is Clear, except in a
        // Mini project, where it is also AllClear.
        if (cache.StageNo >= ProjectSetting.Entity.StageNum)
            return ResultType.AllClear;
        return ProjectSetting.Entity.GameType == GameType.Mini ? ResultType.AllClear : ResultType.Clear;
    }

    /// <summary>
    /// The outcome needs one shared flag, so a target of Clear and AllClear (6) rejects GameOver
    /// (1). The game type is stricter: each of its bits must be in the target.
    /// </summary>
    internal bool IsEnabledFor(ResultType outcome, GameType gameType) =>
        (outcome & _targetResultType) != 0 && (gameType & ~_targetGameType) == 0;
}
