/*
 * Shows a localized popup when coins run short, writing the coins needed, the coins owned and a
 * sentence saying what they are for. Callers set PopupType first, then call ShowAlertPopup, which
 * picks the price and sentence from it; the overload taking a price serves the hint and ignores
 * PopupType. The skin screen arrives through a static click event held only while this component
 * is enabled. Showing the alert also switches the countdown timer and the shop item panel, and
 * hiding it switches them back. OnNoClick and BackFromShop hand control to the drawing game's
 * manager when that game is underneath.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.Skins;
using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;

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
    private UiLabel? _coinLabel1JP;

    [Setting]
    private UiLabel? _coinLabel1EN;

    [Setting]
    private UiLabel? _coinLabel1CN;

    [Setting]
    private UiLabel? _coinLabel1KR;

    [Setting]
    private UiLabel? _coinLabel2JP;

    [Setting]
    private UiLabel? _coinLabel2EN;

    [Setting]
    private UiLabel? _coinLabel2CN;

    [Setting]
    private UiLabel? _coinLabel2KR;

    [Setting]
    private UiLabel? _label1JP;

    [Setting]
    private UiLabel? _label2EN;

    [Setting]
    private UiLabel? _label2CN;

    [Setting]
    private UiLabel? _label1KR;

    [Setting]
    private SceneObject? _frameSprite;

    [Setting]
    private SceneObject? _backSprite;

    public AlertPopType PopupType;

    /// <summary>
    /// Each array is ordered Japanese, Chinese, Korean, English, because WriteSentence picks by
    /// position. A new alert type needs an entry here, or the lookup in ShowAlertPopup throws.
    /// </summary>
    private static readonly Dictionary<AlertPopType, string[]> Sentences = new()
    {
        [AlertPopType.AlertPopTypeSkip] = new[] { "スキップするには", "能够跳过", "스킵하려면", "to be able to Skip." },
        [AlertPopType.AlertPopTypeItem] = new[] { "アイテム使用には", "能够使用这些物品", "아이템사용에는", "to be able to use this item." },
        [AlertPopType.AlertPopTypeSkin] = new[] { "スキン購入には", "能够买到新的皮肤", "스킨구입에는", "to be able to buy new Skin." },
    };

    /// <summary>
    /// Unassigned labels stay in the array as null and Write skips them, so a scene may leave some
    /// languages out.
    /// </summary>
    private UiLabel?[] Needed => new[] { _coinLabel1JP, _coinLabel1EN, _coinLabel1CN, _coinLabel1KR };

    private UiLabel?[] Owned => new[] { _coinLabel2JP, _coinLabel2EN, _coinLabel2CN, _coinLabel2KR };

    protected override void OnEnabled() => SkinItemButtonAssistant.OnItemClick += OnSkinItemClick;

    protected override void OnDisabled() => SkinItemButtonAssistant.OnItemClick -= OnSkinItemClick;

    public void ShowAlertPopup(bool isShow)
    {
        // Skipping costs three items: on stage 15, where an item costs 120, the label shows 360.
        // The skin type gives null, which leaves the needed labels as OnSkinItemClick wrote them.
        var needed = PopupType switch
        {
            AlertPopType.AlertPopTypeSkip => ShopHub.FactoryItemPrice * 3,
            AlertPopType.AlertPopTypeItem => ShopHub.FactoryItemPrice,
            _ => (int?)null,
        };
        if (needed is not null)
            Write(Needed, needed.Value);
        WriteSentence(Sentences[PopupType]);
        Write(Owned, UserData.Coin);
        // The countdown is given the opposite of the popup's state, so it is active only while the
        // alert is hidden.
        if (SceneObject.FindFirst<CircularTimer>() is { } timer)
            timer.ActiveCountDown(!isShow);
        // The item panel gives way to the alert and returns with its closing. The NoScaleTime
        // calls are used so that the time scale stays as it was.
        if (SceneObject.FindFirst<ShopHub>() is { } hub)
        {
            if (isShow)
                hub.HideShopItemNoScaleTime();
            else
                hub.ShowShopItemNoScaleTime();
        }
        ShowFrame(isShow);
    }

    /// <summary>The drawing mode's hint variant: the hint's price as the coins needed.</summary>
    public void ShowAlertPopup(bool isShow, int price)
    {
        // This overload leaves the timer and the item panel alone; it switches only the frame, the
        // backdrop and the language popup.
        _frameSprite?.SetActive(isShow);
        _backSprite?.SetActive(isShow);
        Write(Needed, price);
        Write(Owned, UserData.Coin);
        WriteSentence(new[] { "ヒントを見るには", "能够看到提示。", "힌트를 보기위해선", "to be able to see the Hint." });
        // Written whatever the device language, whereas WriteSentence touches just the label of
        // the current one.
        if (_label2EN is not null)
            _label2EN.Text = "to be able to see the Hint.";
        ShowVariant(isShow);
    }

    private static void Write(UiLabel?[] labels, int value)
    {
        foreach (var l in labels)
            if (l is not null)
                l.Text = string.Format("{0}", value);
    }

    private void WriteSentence(string[] byLanguage)
    {
        // A language other than these three falls back to English, matching the popup that
        // ShowVariant activates.
        var (label, text) = Device.Language switch
        {
            SystemLanguage.Japanese => (_label1JP, byLanguage[0]),
            SystemLanguage.ChineseSimplified => (_label2CN, byLanguage[1]),
            SystemLanguage.Korean => (_label1KR, byLanguage[2]),
            _ => (_label2EN, byLanguage[3]),
        };
        if (label is not null)
            label.Text = text;
    }

    private void ShowFrame(bool isShow)
    {
        _frameSprite?.SetActive(isShow);
        _backSprite?.SetActive(isShow);
        ShowVariant(isShow);
    }

    private void ShowVariant(bool isShow)
    {
        // At most one popup ends up active, and with isShow false all four are switched off.
        var language = Device.Language;
        _popupJP?.SetActive(isShow && language == SystemLanguage.Japanese);
        _popupCN?.SetActive(isShow && language == SystemLanguage.ChineseSimplified);
        _popupKR?.SetActive(isShow && language == SystemLanguage.Korean);
        _popupEN?.SetActive(isShow && language is not (SystemLanguage.Japanese or SystemLanguage.ChineseSimplified or SystemLanguage.Korean));
    }

    /// <summary>The skin screen's hook: a skin's price as the coins needed.</summary>
    public void OnSkinItemClick(int price)
    {
        // The price must be written before the popup is shown, and it survives only while
        // PopupType is AlertPopTypeSkin; for the other two types ShowAlertPopup overwrites it with
        // an item price.
        Write(Needed, price);
        ShowAlertPopup(true);
    }

    public void GotoShop() => SceneNavigator.Instance?.AddScene("Shop");

    /// <summary>Over the drawing game the alert belongs to its shop popup, which also resumes play.</summary>
    public void OnNoClick()
    {
        if (IsOverDrawingGame())
            PMRGameManager.Instance?.ShowShopPopup(false, 0);
        else
            ShowAlertPopup(false);
    }

    /// <summary>The shop screen closed over the drawing game: hand back to its shop popup.</summary>
    public void BackFromShop() => PMRGameManager.Instance?.ShowShopPopup(false, 100);

    /// <summary>
    /// Both the mode and the active scene must match, so the drawing mode alone, seen from another
    /// scene, does not count.
    /// </summary>
    public static bool IsOverDrawingGame() =>
        CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Penmaru && SceneDirector.ActiveSceneName == "PMR_Game";
}
