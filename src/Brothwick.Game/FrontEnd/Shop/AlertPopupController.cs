using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Services;

namespace Brothwick.Game.FrontEnd.Shop;

/// <summary>The coin-shortage alert: how many coins are needed and owned, in the player's language.</summary>
public sealed class AlertPopupController : Component
{
    public enum AlertPopType
    {
        AlertPopTypeSkip = 0,
        AlertPopTypeItem = 1,
        AlertPopTypeSkin = 2,
    }

    [Setting]
    private SceneObject? _popupJP;

    [Setting]
    private SceneObject? _popupEN;

    [Setting]
    private SceneObject? _popupCN;

    [Setting]
    private SceneObject? _popupKR;

    [Setting]
    private SceneObject? _frameSprite;

    [Setting]
    private SceneObject? _backSprite;

    public AlertPopType PopupType;

    public void ShowAlertPopup(bool isShow)
    {
        if (SceneObject.FindFirst<CircularTimer>() is { } timer)
            timer.ActiveCountDown(!isShow);
        if (SceneObject.FindFirst<ShopHub>() is { } hub)
        {
            if (isShow)
                hub.HideShopItemNoScaleTime();
            else
                hub.ShowShopItemNoScaleTime();
        }
        ShowFrame(isShow);
    }

    private void ShowFrame(bool isShow)
    {
        _frameSprite?.SetActive(isShow);
        _backSprite?.SetActive(isShow);
        var language = Device.Language;
        _popupJP?.SetActive(isShow && language == SystemLanguage.Japanese);
        _popupCN?.SetActive(isShow && language == SystemLanguage.ChineseSimplified);
        _popupKR?.SetActive(isShow && language == SystemLanguage.Korean);
        _popupEN?.SetActive(isShow && language is not (SystemLanguage.Japanese or SystemLanguage.ChineseSimplified or SystemLanguage.Korean));
    }

    public void GotoShop() => SceneNavigator.Instance?.AddScene("Shop");

    public void OnNoClick() => ShowAlertPopup(false);
}
