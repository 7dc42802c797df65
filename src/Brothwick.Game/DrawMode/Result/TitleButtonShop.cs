using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.DrawMode.Result;

/// <summary>The shop button: over the result screen it opens the shop on top, elsewhere it moves to it.</summary>
public sealed class TitleButtonShop : ButtonAssistant
{
    public enum CallFromScene
    {
        Title = 0,
        Game = 1,
        Result = 2,
    }

    public CallFromScene callFromScene;

    public override void OnClick()
    {
        base.OnClick();
        if (SceneNavigator.Instance is not { } navigator)
            return;
        if (callFromScene == CallFromScene.Result)
        {
            navigator.BeforeSceneName = "PMR_Result";
            navigator.AddScene("Shop");
        }
        else
        {
            navigator.MoveToScene("Shop");
        }
    }
}
