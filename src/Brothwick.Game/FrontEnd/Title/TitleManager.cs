/*
 * Runs the title screen's mode buttons. At start it refreshes the "new" marks, then puts the hard
 * and drawing-mode buttons through one shared check, which shows or hides each from the progress
 * and flags held by CommonDefine and then starts its movement. A press stores the stage number and
 * game mode before asking the navigator for the next scene. The tester's shortcuts write progress
 * directly, and two of them run the unlock checks again.
 */
using System.Collections;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.Services;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.FrontEnd.Title;

/// <summary>
/// The title screen: the normal, hard and drawing-mode buttons, the later two unlocked by
/// progress, sliding in once when new and then swaying; "new" marks until first pressed; the
/// tester's shortcuts.
/// </summary>
public sealed class TitleManager : Component
{
    /// <summary>
    /// The two ids only choose whose slide-in flag CommonDefine reads and clears.
    /// </summary>
    private const int HardButton = 1;
    private const int DrawButton = 2;
    private const string DrawModeFirstScene = "PMR_LevelSelect";

    [Setting]
    private SceneObject? _newText;

    [Setting]
    private SceneObject? _newTextPenmaru;

    /// <summary>The "tap to start" hint; it only decorates.</summary>
    public SceneObject? _taptoStart;

    [Setting]
    private SceneObject? _btnDrawMode;

    [Setting]
    private SceneObject? _btnHardMode;

    [Setting]
    private Transform? _drawStarPos;

    [Setting]
    private Transform? _hardStartPos;

    protected override void OnStart()
    {
        RefreshNewMarks();
        CommonDefine.CheckExpiredSkinTrial();
        CheckUnlockHardMode();
        CheckUnlockDrawMode();
    }

    public void NormalTouched()
    {
        Report("NormalGame_Play");
        // One below the unlocked stage: with stage 8 unlocked, the level select is given 7.
        CacheData.Entity.StageNo = CommonDefine.GetUnlockedStage() - 1;
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Normal);
        SceneNavigator.Instance?.MoveToScene("LevelSelect");
    }

    public void HardTouched()
    {
        Report("HardMode_Play");
        CacheData.Entity.StageNo = CommonDefine.GetUnlockedStageHard() - 1;
        // The first press retires the "new" mark, which RefreshNewMarks reads at the next start.
        CommonDefine.SetShouldShowNewModeHard(false);
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Hard);
        SceneNavigator.Instance?.MoveToScene("LevelSelectHard");
    }

    public void ButtonPMRTouched()
    {
        // A build without the drawing mode's scenes leaves the button doing nothing rather than failing.
        if (!SceneDirector.IsInBuild(DrawModeFirstScene))
            return;
        Report("DrawMode_Play");
        // Here the unlocked stage is passed as it is, without the one taken off in the other two
        // modes.
        CacheData.Entity.StageNo = PMRCommonDefine.GetUnlockedStage();
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Penmaru);
        CommonDefine.SetShouldShowNewPenmaru(false);
        SceneNavigator.Instance?.MoveToScene(DrawModeFirstScene);
        // A pause or slowdown left on the time stack must not carry over into the drawing mode.
        TimeExtension.ClearTimeStack();
        TimeExtension.SetTimeScale(1f);
    }

    public void ClosePopupInform()
    {
        Tweens.Kill(this);
        PutHome(_btnHardMode, _hardStartPos);
        PutHome(_btnDrawMode, _drawStarPos);
    }

    /// <summary>
    /// The negative figures start the slide 300 above the marker's X and put the sway's far end 25
    /// below it; the drawing-mode button mirrors this.
    /// </summary>
    public void CheckUnlockHardMode() =>
        CheckUnlock(_btnHardMode, _hardStartPos, HardButton, CommonDefine.StageUnlockHardMode, -300f, -25f, hard: true);

    public void CheckUnlockDrawMode() =>
        CheckUnlock(_btnDrawMode, _drawStarPos, DrawButton, CommonDefine.StageUnlockPenmaruMode, 300f, 25f, hard: false);

    private void CheckUnlock(SceneObject? button, Transform? marker, int which, int stageNeeded, float entry, float sway, bool hard)
    {
        // Read before the flag is cleared below, or the request to slide in would be lost.
        var first = CommonDefine.ShouldRunAnimationFor(which);
        // Progress must lie strictly above the limit: were it 20, stage 20 would stay locked and
        // 21 would open the mode.
        if (CommonDefine.GetUnlockedStage() > stageNeeded)
        {
            button?.SetActive(true);
            // The popup flag also marks a first unlock: clearing it lets the report go out once,
            // and the slide-in runs even if its own flag is off.
            if (PopupStillSet(hard))
            {
                ClearPopup(hard);
                if (hard)
                    CommonNativeManager.Instance?.ReportToFacebookAnalytic("Unlock_HardMode");
                else
                    Report("Unlock_DrawMode");
                first = true;
            }
            CommonDefine.SetShouldRunAnimationFor(which, false);
        }
        else
        {
            button?.SetActive(false);
        }
        // Must follow the branch above: once the popup flag is cleared, the button is shown even
        // if progress is below the limit, undoing the hide.
        if (!PopupStillSet(hard))
            button?.SetActive(true);
        // Without a marker there is no home position, so the button stays still.
        if (button is not null && marker is not null)
            StartRoutine(RunAnimationForButton(button, marker, entry, sway, first));
    }

    private static bool PopupStillSet(bool hard) =>
        hard ? CommonDefine.ShouldShowPopupUnlockHardMode() : CommonDefine.ShouldShowPopupUnlockPenmaru();

    private static void ClearPopup(bool hard)
    {
        if (hard)
            CommonDefine.SetShouldShowPopupUnlockHardMode(false);
        else
            CommonDefine.SetShouldShowPopupUnlockPenmaru(false);
    }

    /// <summary>A new button slides in from the side past its place and sways back; a known one only sways.</summary>
    private static IEnumerator RunAnimationForButton(SceneObject button, Transform marker, float entry, float sway, bool first)
    {
        // A repeated check would otherwise leave the earlier endless sway pulling at the same
        // button.
        Tweens.Kill(button);
        var t = button.Transform;
        if (first)
        {
            // Zero scale keeps the button out of sight until it can be put at the start of its
            // slide.
            t.LocalScale = Vector3.Zero;
            yield return Wait.EndOfFrame;
            var home = marker.LocalPosition.X;
            t.LocalScale = Vector3.One;
            // With home at 100, the hard button (entry -300, sway -25) starts at 400, slides to
            // 75, then sways between 75 and 100.
            t.LocalPosition = t.LocalPosition with { X = home - entry };
            var seq = Tweens.Sequence().SetTarget(button);
            seq.Append(t.MoveLocalXTo(home + sway, 0.6f).SetEase(Ease.OutSine).SetTarget(button));
            // The slide ends at 0.6 s, so the sway starts just after it and the two do not fight
            // over X.
            seq.InsertCallback(0.66f, () => Sway(button, home));
        }
        else
        {
            yield return Wait.EndOfFrame;
            var home = marker.LocalPosition.X;
            t.LocalPosition = t.LocalPosition with { X = home };
            // Starting from home towards the far end covers the same span as a new button's sway.
            Sway(button, home + sway);
        }
    }

    private static void Sway(SceneObject button, float towards)
    {
        // The slide's callback comes later, when the button may already be destroyed.
        if (!button.Exists())
            return;
        // Loops without end; the target is what lets Tweens.Kill(button) stop it.
        button.Transform.MoveLocalXTo(towards, 0.75f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(button);
    }

    /// <summary>
    /// Only X is restored, since the slide and sway change no other axis.
    /// </summary>
    private static void PutHome(SceneObject? button, Transform? marker)
    {
        if (button is null || marker is null)
            return;
        button.Transform.LocalPosition = button.Transform.LocalPosition with { X = marker.LocalPosition.X };
    }

    private void RefreshNewMarks()
    {
        _newText?.SetActive(CommonDefine.ShouldShowNewModeHard());
        _newTextPenmaru?.SetActive(CommonDefine.ShouldShowNewPenmaru());
    }

    private static void Report(string key) => CommonNativeManager.Instance?.ReportBoth(key);

    // The tester's shortcuts.

    public void ClearData()
    {
        PreferenceStore.DeleteAll();
        UserData.Save();
        Tweens.Kill(this);
        _btnHardMode?.SetActive(false);
        _btnDrawMode?.SetActive(false);
        RefreshNewMarks();
    }

    public void AddCoins() => UserData.AddCoins(1000);

    public void UnlockStage14() => CommonDefine.SetUnlockedStage(14);

    public void UnlockStage99()
    {
        Tweens.KillAll();
        CommonDefine.SetUnlockedStage(213);
        CheckUnlockDrawMode();
        CheckUnlockHardMode();
    }

    public void Clear244Normal()
    {
        Tweens.KillAll();
        // One past the last stage, so that the last one counts as cleared too.
        CommonDefine.SetUnlockedStage(CommonDefine.TotalStage + 1);
        CheckUnlockDrawMode();
        CheckUnlockHardMode();
    }

    /// <summary>
    /// Unlocked stage 213 means 212 are passed: ids 12 to 17 give six skins, leaving the seventh to
    /// win.
    /// </summary>
    public void Clear212Hard() => WinHardSkins(213, 17);

    /// <summary>
    /// Id 18 completes the seven skins.
    /// </summary>
    public void Clear244Hard() => WinHardSkins(CommonDefine.TotalStageHard + 1, 18);

    private static void WinHardSkins(int unlocked, int lastSkin)
    {
        CommonDefine.SetUnlockedStageHard(unlocked);
        CommonDefine.SetNextHardSkin(7);
        for (var id = 12; id <= lastSkin; id++)
            UserData.SetOwedSkinCylinder(id);
    }

    public void ClearAllDraw()
    {
        PreferenceStore.SetInt(Define.KEY_NEARLY_STAGE, PMRCommonDefine.TotalStage + 1);
        // The star total is kept under its own key, apart from the per-stage stars written below.
        PreferenceStore.SetInt(Define.KEY_COUNT_TOTAL_STAR, 99999);
        for (var stage = 1; stage <= PMRCommonDefine.TotalStage; stage++)
            PreferenceStore.SetInt(PMRCommonDefine.StarKey(stage), 3);
    }
}
