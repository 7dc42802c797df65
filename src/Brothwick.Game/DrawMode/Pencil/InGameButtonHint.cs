/*
 * Prices the hint by stage number when the button starts, and on a click either opens the shop
 * popup or takes the coins and shows the hint. The bought stage is remembered in MainManager,
 * which is how a restarted button knows to stay disabled.
 */
using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Pencil;

/// <summary>Buys the stage's hint line with coins; the purchase lasts until the app closes.</summary>
public sealed class InGameButtonHint : ButtonAssistant
{
    public UiLabel? coinLabel;
    public SceneObject? disableSprite;
    public UiLabel? coinNeedLabel;

    [Setting]
    private int _coinNeed = 100;

    public int CoinNeed => _coinNeed;

    private static int Stage => CacheData.Entity.StageNo;

    protected override void OnStart()
    {
        // Replaces any configured price. Stage 20 costs 100, stage 21 costs (20 / 20 + 1) * 20 +
        // 80 = 120, and stage 200 costs 280; the division drops the remainder.
        _coinNeed = PriceFor(Stage);
        if (coinNeedLabel is not null)
            coinNeedLabel.Text = _coinNeed.ToString(CultureInfo.InvariantCulture);
        // Only one stage number is remembered, so a purchase on another stage replaces it.
        if (MainManager.Instance?.stageUsingHint == Stage || Stage == 1)
            DisableMe();
    }

    /// <summary>100 coins for stages 1-20, 20 more for each later twenty, 300 past stage 200.</summary>
    public static int PriceFor(int stage) => stage > 200 ? 300 : ((stage - 1) / 20 + 1) * 20 + 80;

    public override void OnClick()
    {
        base.OnClick();
        // A balance equal to the price is enough; below it, nothing is charged.
        if (UserData.Coin < _coinNeed)
        {
            PMRGameManager.Instance?.ShowShopPopup(true, _coinNeed);
            return;
        }
        if (MainManager.Instance is { } main)
            main.stageUsingHint = Stage;
        UserData.Coin -= _coinNeed;
        if (coinLabel is not null)
            coinLabel.Text = UserData.Coin.ToString(CultureInfo.InvariantCulture);
        DisableMe();
        PencilManager.Instance?.ShowHint();
    }

    public void DisableMe()
    {
        disableSprite?.SetActive(true);
        if (_button is not null)
            _button.IsEnabled = false;
    }
}
