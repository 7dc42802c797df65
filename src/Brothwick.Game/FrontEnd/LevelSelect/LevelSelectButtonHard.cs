namespace Brothwick.Game.FrontEnd.LevelSelect;

/// <summary>A hard stage's button: the hard mode keeps no clear flags, so every stage below its frontier shows as cleared.</summary>
public sealed class LevelSelectButtonHard : StageButtonBase
{
    protected override bool IsCleared(int stage) => stage < CommonDefine.GetUnlockedStageHard();

    protected override int UnlockedStage() => CommonDefine.GetUnlockedStageHard();
}
