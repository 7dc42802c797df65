namespace Brothwick.Game.FrontEnd.LevelSelect;

/// <summary>The normal mode's level select.</summary>
public sealed class LevelSelectManager : StageListBase<LevelSelectButton>
{
    protected override int Total => CommonDefine.TotalStage;
}
