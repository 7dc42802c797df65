/*
 * Opens the skin screen and keeps its alert in step with the coin balance: the coin event drives
 * CheckBadge while the button is enabled, and SkinBadge decides.
 */
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.FrontEnd.Skins;

/// <summary>The skin-screen button; its badge says a coin skin can be bought.</summary>
public sealed class SkinButtonAssistant : ButtonAssistant
{
    public SceneObject? SpriteAlert;

    protected override void OnEnabled() => UserData.OnCoinChange += CheckBadge;

    protected override void OnDisabled() => UserData.OnCoinChange -= CheckBadge;

    /// <summary>
    /// The event reports only changes, so the first badge state is taken from the current balance.
    /// </summary>
    protected override void OnStart() => CheckBadge(UserData.Coin);

    public void CheckBadge(int coin) => SpriteAlert?.SetActive(SkinBadge.Due(coin));

    public override void OnClick()
    {
        base.OnClick();
        SceneNavigator.Instance?.MoveToScene("Skin");
    }
}
