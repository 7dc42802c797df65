using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>Back to the menu that the project's game type uses, behind a fade.</summary>
public sealed class ToStageSelectButtonAssistant : ButtonAssistant
{
    public override void OnClick()
    {
        base.OnClick();
        TimeExtension.RestoreTimeScale();
        var type = ProjectSetting.Entity.GameType;
        if (type == GameType.ModeSelect)
            SceneNavigator.Instance?.MoveSceneFade("ModeSelect");
        else if (type == GameType.LevelSelect)
            SceneNavigator.Instance?.MoveSceneFade("LevelSelect");
    }
}
