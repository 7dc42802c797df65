/*
 * Runs the shop scene laid over another screen: it shows the balance, offers the video button and
 * handles closing. Setup happens once, on the first frame, and coin changes update the label while
 * the component is enabled. Closing first settles any coin alert left below, then unloads this
 * scene or moves to the title.
 */
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Game.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.ShopScreen;

/// <summary>The shop overlay: the balance and one coin source, a video for 50 coins; closing returns to the screen below.</summary>
public sealed class ShopController : Component
{
    public const string SceneName = "Shop";

    [Setting]
    private UiLabel? _coinLabel;

    [Setting]
    private SceneObject? _videoButton;

    private bool _init;

    protected override void OnEnabled() => UserData.OnCoinChange += ShowCoins;

    protected override void OnDisabled() => UserData.OnCoinChange -= ShowCoins;

    protected override void OnFrame()
    {
        if (_init)
            return;
        _init = true;
        ShowCoins(UserData.Coin);
        // Checked just this once; without an ad manager the button is hidden.
        _videoButton?.SetActive(AdMediationManager.Instance?.IsRewardedVideoAvaiable ?? false);
        // The grid is arranged after the button has been shown or hidden, so the layout can take
        // that into account.
        StartRoutine(this.DelayMethod(0.05f, LayOut));
    }

    private void LayOut()
    {
        var grid = GetComponent<UiGrid>();
        if (grid is null)
            return;
        grid.Enabled = true;
        grid.Reposition();
    }

    private void ShowCoins(int coins)
    {
        if (_coinLabel is not null)
            _coinLabel.Text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void BackButtonClick()
    {
        // The alert is dealt with before the scene changes. Over the drawing game its manager
        // takes over; elsewhere the alert simply hides, which also brings back the timer and item
        // panel.
        if (SceneObject.FindFirst<AlertPopupController>() is { } alert)
        {
            if (AlertPopupController.IsOverDrawingGame())
                alert.BackFromShop();
            else
                alert.ShowAlertPopup(false);
        }
        // Opened on its own (no screen below), closing the shop goes to the title instead of leaving nothing.
        if (IsOnlyScene())
            SceneNavigator.Instance?.MoveToScene("Title");
        else
            SceneNavigator.Instance?.UnloadScene(SceneName);
    }

    /// <summary>
    /// Scenes that are not loaded or have a negative build index do not count as a screen to return
    /// to.
    /// </summary>
    private static bool IsOnlyScene() =>
        !SceneDirector.LoadedScenes.Any(s => s.IsLoaded && s.BuildIndex >= 0 && s.Name != SceneName);
}
