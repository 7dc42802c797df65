using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Tutorial;

/// <summary>
/// The in-game tutorials: on stage 1 a drag hint that goes at the first press; on normal stage 4,
/// once, a pause with a 200-coin gift to try the item shop.
/// </summary>
public sealed class TutorialManager : Component
{
    public const int GiftCoins = 200;

    [Setting]
    private UiSprite? _tutorialFinger;

    [Setting]
    private SceneObject? _stage1;

    [Setting]
    private SceneObject? _stage4;

    [Setting]
    private SceneObject? _popupRewardCoin;

    [Setting]
    private SceneObject? _btnShowPopup;

    public string Key_Show_Tut_Stage_4 = "Key_Show_Tut_Stage4";

    private FallThroughCatcher? _catcher;
    private bool _giftTaken;

    public bool IsGiftPending => PreferenceStore.GetInt(Key_Show_Tut_Stage_4, 1) != 0;

    protected override void OnStart()
    {
        switch (CacheData.Entity.StageNo)
        {
            case 1:
                StartDragHint();
                break;
            case 4:
                if (!StartItemTutorial())
                    return;
                break;
            default:
                SceneObject.SetActive(false);
                return;
        }
        MoveFinger();
    }

    private void StartDragHint()
    {
        SceneObject.SetActive(true);
        _stage1?.SetActive(true);
        _stage4?.SetActive(false);
        _catcher = FallThroughCatcher.Instance;
        if (_catcher is not null)
            _catcher.onPress += OnPress;
    }

    private void OnPress(bool pressed)
    {
        if (!pressed)
            return;
        Unsubscribe();
        SceneObject.SetActive(false);
    }

    private void Unsubscribe()
    {
        if (_catcher is not null)
            _catcher.onPress -= OnPress;
        _catcher = null;
    }

    private bool StartItemTutorial()
    {
        _stage4?.SetActive(true);
        _stage1?.SetActive(false);
        if (!IsGiftPending || CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Hard)
        {
            SceneObject.SetActive(false);
            return false;
        }
        Clock.TimeScale = 0f;
        // The game flow may set the time running again as the stage opens; pause once more, unless the gift was taken meanwhile.
        StartRoutine(this.DelayMethod(0.1f, PauseAgainWhileGiftPending));
        return true;
    }

    private void PauseAgainWhileGiftPending()
    {
        if (!_giftTaken && IsGiftPending)
            Clock.TimeScale = 0f;
    }

    private void MoveFinger()
    {
        if (_tutorialFinger is null)
            return;
        var finger = _tutorialFinger.SceneObject;
        var p = finger.Transform.LocalPosition;
        var tween = TweenPosition.Begin(finger, 1f, p + new Vector3(250f, 0f, 0f));
        tween.Style = UiTweenStyle.PingPong;
        tween.IgnoreTimeScale = false;
    }

    public void ShowPopup()
    {
        _popupRewardCoin?.SetActive(true);
        _btnShowPopup?.SetActive(false);
    }

    /// <summary>The gift: coins saved at once, so that a crash cannot keep the "given" mark and lose the coins.</summary>
    public void RewardCoind()
    {
        if (_giftTaken)
            return;
        _giftTaken = true;
        UserData.AddCoins(GiftCoins);
        PreferenceStore.SetInt(Key_Show_Tut_Stage_4, 0);
        UserData.Save();
        SceneObject.SetActive(false);
        var panel = GameUIManager.Instance?.ShopItemPanel;
        if (panel is not null)
            panel.SetActive(true);
        else
            Clock.TimeScale = 1f;
    }

    protected override void OnDestroyed() => Unsubscribe();
}
