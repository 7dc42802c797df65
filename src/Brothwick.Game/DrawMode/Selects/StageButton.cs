/*
 * Shows one stage of the group chosen on the previous screen and starts it when tapped. OnCreate
 * works out the stage number from the stored group and picks one of three looks from its star
 * record: negative is locked, 0 is open but not cleared, 1 or more is cleared with stars and the
 * saved picture. OnClick hands the number to the game scene through CacheData.
 */
using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Selects;

/// <summary>One stage of the chosen group: locked, open, or cleared with its stars and picture.</summary>
public sealed class StageButton : ButtonAssistant
{
    public UiSprite? mainFrame;
    public UiButton? mainButton;
    public UiTexture? mainThumbnail;
    public UiLabel? lblStageNo;
    public UiSprite? star1;
    public UiSprite? star2;
    public UiSprite? star3;
    public SceneObject? lockedView;
    public int stageIndex = 1;
    public int levelGroupIndex = 1;
    public int realStageIndex = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        var group = PreferenceStore.GetInt(Define.KEY_SEND_LEVEL_GROUP, 1);
        // stageIndex is the place within the group: place 4 in group 3 gives 4 + 30 - 10 = 24.
        realStageIndex = stageIndex + 10 * group - 10;
        levelGroupIndex = group;
        if (lblStageNo is not null)
            lblStageNo.Text = realStageIndex.ToString(CultureInfo.InvariantCulture);
        var stars = PMRCommonDefine.GetStar(realStageIndex, -1);
        if (stars == -1 || stars < 0)
        {
            LoadStageNotClearTexture();
            lockedView?.SetActive(true);
            SetFrameLockAndNotClear();
            // Leaving here keeps a locked stage out of highestUnlockedIndex below.
            return;
        }
        lockedView?.SetActive(false);
        if (stars == 0)
        {
            LoadStageNotClearTexture();
            SetFrameLockAndNotClear();
        }
        else
        {
            LoadTexture();
            if (mainFrame is not null)
                mainFrame.SpriteName = "stage_score_on";
            mainButton?.SetAllSprites("stage_score_on");
            Light(star1);
            if (stars >= 2)
                Light(star2);
            if (stars >= 3)
                Light(star3);
        }
        // Compares places within the group, not real stage numbers, and only raises the value.
        if (StageManager.Instance is { } manager && manager.highestUnlockedIndex < stageIndex)
            manager.highestUnlockedIndex = stageIndex;
    }

    private static void Light(UiSprite? star)
    {
        if (star is not null)
            star.SpriteName = "stage_star_on";
    }

    /// <summary>
    /// Reads the lock from the view itself; a button with no lockedView counts as open.
    /// </summary>
    public bool IsLocked => lockedView is not null && lockedView.ActiveSelf;

    public void LoadTexture()
    {
        // A cleared stage with no saved picture falls back to the built-in one.
        if (StageThumbnail.Saved(realStageIndex) is { } picture && mainThumbnail is not null)
            mainThumbnail.Texture = picture;
        else
            LoadStageNotClearTexture();
    }

    public void LoadStageNotClearTexture()
    {
        if (StageThumbnail.BuiltIn(realStageIndex) is { } picture && mainThumbnail is not null)
            mainThumbnail.Texture = picture;
    }

    public void SetFrameLockAndNotClear()
    {
        if (mainFrame is not null)
            mainFrame.SpriteName = "stage_score_off";
        mainButton?.SetAllSprites("stage_score_off");
    }

    public override void OnClick()
    {
        if (IsLocked)
            return;
        base.OnClick();
        // Set before the move, since PencilManager and PMREndingManager take their stage from
        // here.
        CacheData.Entity.StageNo = realStageIndex;
        SceneNavigator.Instance?.MoveToScene("PMR_Game");
    }
}
