using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>Opens the shop over the current screen.</summary>
public sealed class ShopButtonAssistant : ButtonAssistant
{
    public override void OnClick() => SceneNavigator.Instance?.AddScene("Shop");
}
