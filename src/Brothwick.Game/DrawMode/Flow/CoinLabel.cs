/*
 * Writes the coin balance into a label at start and again late in each frame, so code that changes
 * the balance need not notify it.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Flow;

/// <summary>Shows the coin balance, refreshed after every frame.</summary>
public sealed class CoinLabel : Component
{
    [Setting]
    private UiLabel? myLabel;

    protected override void OnStart()
    {
        myLabel ??= GetComponent<UiLabel>();
        Show();
    }

    protected override void OnLateFrame() => Show();

    private void Show()
    {
        if (myLabel.Exists())
            myLabel.Text = UserData.Coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
