namespace Brothwick.Game.FrontEnd.LevelSelect;

/// <summary>The hard mode's level select.</summary>
public sealed class LevelSelectManagerHard : StageListBase<LevelSelectButtonHard>
{
    protected override int Total => CommonDefine.TotalStageHard;
}
