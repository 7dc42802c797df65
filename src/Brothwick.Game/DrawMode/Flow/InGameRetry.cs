using Brothwick.Game.Foundation.Buttons;

namespace Brothwick.Game.DrawMode.Flow;

/// <summary>Plays the stage again from a fresh scene.</summary>
public sealed class InGameRetry : ButtonAssistant
{
    public override void OnClick()
    {
        base.OnClick();
        Foundation.Shell.SceneNavigator.Instance?.MoveToScene("PMR_Game");
    }
}
