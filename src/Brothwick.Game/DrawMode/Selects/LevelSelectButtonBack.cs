using Brothwick.Game.Foundation.Buttons;

namespace Brothwick.Game.DrawMode.Selects;

/// <summary>From the group list back to the title.</summary>
public sealed class LevelSelectButtonBack : ButtonAssistant
{
    public override void OnClick()
    {
        base.OnClick();
        Foundation.Shell.SceneNavigator.Instance?.MoveToScene("Title");
    }
}
