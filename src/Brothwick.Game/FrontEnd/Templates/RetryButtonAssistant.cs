using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>Plays the stage again, behind a fade.</summary>
public sealed class RetryButtonAssistant : ButtonAssistant
{
    public override void OnClick()
    {
        base.OnClick();
        SceneNavigator.Instance?.MoveSceneFade("Game");
    }
}
