using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>Plays the next stage, in the drawing mode's game when that mode is on.</summary>
public sealed class NextLevelButtonAssistant : ButtonAssistant
{
    public override void OnClick()
    {
        base.OnClick();
        CacheData.Entity.StageNo++;
        var scene = CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Penmaru ? "PMR_Game" : "Game";
        SceneNavigator.Instance?.MoveToScene(scene);
    }
}
