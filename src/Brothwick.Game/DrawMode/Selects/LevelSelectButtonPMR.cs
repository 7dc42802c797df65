/*
 * Sets up one entry of the group list and opens its stages. OnCreate derives the stage range from
 * levelIndex, compares the stored star total with the group's threshold and shows either the
 * locked or the open view. An open group also reports itself to LevelSelectManagerPMR, which
 * scrolls by it. OnClick stores the scroll position and the group number for later scenes.
 */
using System.Globalization;
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Selects;

/// <summary>One group of ten stages: open once the player's stars reach its threshold.</summary>
public sealed class LevelSelectButtonPMR : ButtonAssistant
{
    public UiSprite? mainFrame;
    public UiTexture? mainThumbnail;
    public UiButton? mainButton;
    public SceneObject? normalView;
    public UiLabel? lblLevelName;
    public UiLabel? lblStarGet;
    public SceneObject? iconCompleted;
    public SceneObject? lockedView;
    public UiLabel? lblStarNeed;
    public int levelIndex = 1;
    public int minValue = 1;
    public int maxValue = 10;

    protected override void OnCreate()
    {
        base.OnCreate();
        maxValue = 10 * levelIndex;
        // Group 3 covers stages 21 to 30; levelIndex starts at 1, as the threshold lookup
        // subtracts 1.
        minValue = maxValue - 9;
        var need = Define.STAR_UNLOCK_LEVEL[levelIndex - 1];
        if (PreferenceStore.GetInt(Define.KEY_COUNT_TOTAL_STAR, 0) < need)
        {
            LoadStageNotClearTexture();
            SetFrameLockAndNotClear();
            lockedView?.SetActive(true);
            normalView?.SetActive(false);
            if (lblStarNeed is not null)
                lblStarNeed.Text = need.ToString(CultureInfo.InvariantCulture);
            return;
        }
        if (mainFrame is not null)
            mainFrame.SpriteName = "stage_bg_1";
        normalView?.SetActive(true);
        lockedView?.SetActive(false);
        if (lblLevelName is not null)
            lblLevelName.Text = minValue.ToString(CultureInfo.InvariantCulture) + "-" + maxValue.ToString(CultureInfo.InvariantCulture);
        var first = Flow.PMRCommonDefine.GetStar(minValue, -1);
        // StageButton treats a negative star count as locked, so storing 0 opens the group's first
        // stage; the other stages keep what they have.
        if (first < 0)
            PreferenceStore.SetInt(Flow.PMRCommonDefine.StarKey(minValue), 0);
        if (first > 0)
            LoadTexture();
        else
            LoadStageNotClearTexture();
        ShowLevelTotalStar();
        // Only raises the value, so the order in which the buttons are created does not matter;
        // the manager reads it in OnStart to scroll.
        if (LevelSelectManagerPMR.Instance is { } manager && manager.highestUnlockedGroup < levelIndex)
            manager.highestUnlockedGroup = levelIndex;
    }

    public void LoadTexture()
    {
        if (StageThumbnail.Saved(minValue) is { } picture && mainThumbnail is not null)
            mainThumbnail.Texture = picture;
        else
            LoadStageNotClearTexture();
    }

    public void LoadStageNotClearTexture()
    {
        if (StageThumbnail.BuiltIn(minValue) is { } picture && mainThumbnail is not null)
            mainThumbnail.Texture = picture;
    }

    public void ShowLevelTotalStar()
    {
        var sum = 0;
        // Negative counts stand for locked stages and must not lower the sum; ten stages with
        // three stars each give the full 30.
        for (var stage = minValue; stage <= maxValue; stage++)
            sum += Math.Max(0, Flow.PMRCommonDefine.GetStar(stage, 0));
        if (lblStarGet is not null)
            lblStarGet.Text = sum.ToString(CultureInfo.InvariantCulture) + "/30";
        iconCompleted?.SetActive(sum >= 30);
    }

    public void SetFrameLockAndNotClear()
    {
        if (mainFrame is not null)
            mainFrame.SpriteName = "stage_bg_2";
        mainButton?.SetAllSprites("stage_bg_2");
    }

    public override void OnClick()
    {
        // The locked view doubles as the lock state; a locked group stores nothing and starts no
        // scene change.
        if (lockedView is not null && lockedView.ActiveSelf)
            return;
        base.OnClick();
        if (MainManager.Instance is { } main && LevelSelectManagerPMR.Instance is { } manager)
            main.levelSelectCurrentScrollViewContentY = manager.GetCurrentScrollViewContentY();
        // StageButton reads this key in OnCreate, so it must be written before the move.
        PreferenceStore.SetInt(Define.KEY_SEND_LEVEL_GROUP, levelIndex);
        SceneNavigator.Instance?.MoveToScene("PMR_StageSelect");
    }
}
