using Brothwick.Game.Foundation.Buttons;

namespace Brothwick.Game.DrawMode.Selects;

/// <summary>From the stage list back to the group list.</summary>
public sealed class StageButtonBack : ButtonAssistant
{
    public override void OnClick()
    {
        base.OnClick();
        Foundation.Shell.SceneNavigator.Instance?.MoveToScene("PMR_LevelSelect");
    }
}
