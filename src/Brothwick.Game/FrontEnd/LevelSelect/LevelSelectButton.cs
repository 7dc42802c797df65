namespace Brothwick.Game.FrontEnd.LevelSelect;

/// <summary>A normal stage's button: cleared by its own clear flag, open up to the unlocked stage.</summary>
public sealed class LevelSelectButton : StageButtonBase
{
    protected override bool IsCleared(int stage) => CommonDefine.IsClearStage(stage);

    protected override int UnlockedStage() => CommonDefine.GetUnlockedStage();
}
