/*
 * Sells the Big and Slow items from the in-game panel and keeps its labels, buttons and marks in
 * step with the balance. While enabled it listens for coin changes, and CoinChange refreshes
 * everything in one pass. A tap goes through Buy, which either completes the purchase or opens the
 * coin alert. Closing the panel restores the time scale and lets ShopHub apply a Slow item that is
 * owned.
 */
using Brothwick.Game.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Shop;

/// <summary>The game screen's item panel: the balance, the two item prices, buy buttons and "owned" marks.</summary>
public sealed class ShopItemPanel : Component
{
    public UiLabel? TextCoin;
    public UiLabel? TextItemBigPrice;
    public UiLabel? TextItemSlowPrice;
    public UiButton? ItemBigButton;
    public UiButton? ItemSlowButton;
    public SceneObject? SpriteItemBigGet;
    public SceneObject? SpriteItemSlowGet;
    public int ItemBigPrice;
    public int ItemSlowPrice;

    [Setting]
    private SceneObject? _coinSprite;

    /// <summary>
    /// The label's size at creation, used as the upper limit in FitCoinLabel; it stays zero without
    /// a label, which turns the limit off.
    /// </summary>
    private Vector2 _startLabelSize;

    protected override void OnCreate()
    {
        if (TextCoin is not null)
            _startLabelSize = TextCoin.Size;
    }

    protected override void OnEnabled()
    {
        UserData.OnCoinChange += CoinChange;
        CoinChange(UserData.Coin);
    }

    protected override void OnDisabled() => UserData.OnCoinChange -= CoinChange;

    public void CoinChange(int coin)
    {
        // Both items share the stage's price, read again on each refresh so that the labels follow
        // the stage.
        ItemBigPrice = ShopHub.FactoryItemPrice;
        ItemSlowPrice = ShopHub.FactoryItemPrice;
        if (TextItemBigPrice is not null)
            TextItemBigPrice.Text = string.Format("{0}", ItemBigPrice);
        if (TextItemSlowPrice is not null)
            TextItemSlowPrice.Text = string.Format("{0}", ItemSlowPrice);
        if (TextCoin is not null)
            FitCoinLabel(TextCoin, coin);
        ChangeActiveItem();
    }

    /// <summary>The balance label takes its text's width, never more than it had, with the coin icon just left of it.</summary>
    private void FitCoinLabel(UiLabel label, int coin)
    {
        label.Text = string.Format("{0}", coin);
        // The width is shrunk first so that the old one does not carry over when MakePixelPerfect
        // sizes the label again.
        label.Width = 2f;
        label.MakePixelPerfect();
        if (_startLabelSize.X > 0f && label.Width > _startLabelSize.X)
            label.Size = _startLabelSize;
        var p = label.Transform.LocalPosition;
        label.Transform.LocalPosition = p with { X = 25f };
        if (_coinSprite is null)
            return;
        var c = _coinSprite.Transform.LocalPosition;
        // The half width is an integer division: a label 81 wide gives 40, so the icon lands at 25
        // - 40 - 30 = -45.
        _coinSprite.Transform.LocalPosition = c with { X = 25f - (int)label.Width / 2 - 30f };
    }

    public void ChangeActiveItem()
    {
        var big = UserData.IsOwedBigItem;
        var slow = UserData.IsOwedSlowItem;
        if (ItemBigButton is not null)
            ItemBigButton.IsEnabled = !big;
        if (ItemSlowButton is not null)
            ItemSlowButton.IsEnabled = !slow;
        SpriteItemBigGet?.SetActive(big);
        SpriteItemSlowGet?.SetActive(slow);
    }

    public void ItemBigTouched() => Buy(() => UserData.IsOwedBigItem, () => UserData.IsOwedBigItem = true, ShopHub.RaiseUseBigItem, 1);

    public void ItemSlowTouched() => Buy(() => UserData.IsOwedSlowItem, () => UserData.IsOwedSlowItem = true, ShopHub.RaiseUseSlowItem, 2);

    /// <summary>
    /// Does nothing for an item already owned, and a balance equal to the price is enough.
    /// Ownership is set and saved before announce runs, so listeners already see the item as owned.
    /// CoinChange comes after own() so that the button and mark show the new state.
    /// </summary>
    private void Buy(Func<bool> owned, Action own, Action announce, int itemIndex)
    {
        if (owned())
            return;
        var price = ShopHub.FactoryItemPrice;
        if (UserData.Coin < price)
        {
            ShowCoinAlert();
            return;
        }
        UserData.Coin -= price;
        own();
        UserData.Save();
        announce();
        CoinChange(UserData.Coin);
        CommonNativeManager.Instance?.ReportItemUse(itemIndex);
    }

    private static void ShowCoinAlert()
    {
        var alert = SceneObject.FindFirst<AlertPopupController>();
        if (alert is null)
            return;
        // The type must be set before showing, since ShowAlertPopup takes both the price and the
        // sentence from it.
        alert.PopupType = AlertPopupController.AlertPopType.AlertPopTypeItem;
        alert.ShowAlertPopup(true);
    }

    public void ShopCloseTouched()
    {
        // Restoring comes first; the other way round, it would replace the slow scale that
        // CheckAndUseSlowItem sets.
        TimeExtension.RestoreTimeScale();
        SceneObject.SetActive(false);
        ShopHub.Instance?.CheckAndUseSlowItem();
    }
}
