using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>Opens the level select at the last stage reached.</summary>
public sealed class TitleGameStartButtonAssistant : ButtonAssistant
{
    public override void OnClick()
    {
        base.OnClick();
        CacheData.Entity.StageNo = CommonDefine.GetUnlockedStage() - 1;
        SceneNavigator.Instance?.MoveToScene("LevelSelect");
    }
}
