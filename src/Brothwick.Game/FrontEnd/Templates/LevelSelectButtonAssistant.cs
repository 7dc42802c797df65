/*
 * Represents one stage in the level menu: it shows the number, applies the locked look when the
 * high score is too low, and on a click stores the stage and fades to the game. LevelSelectMenu
 * creates the buttons and numbers them through SetStageNo.
 */
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>A stage on the paged level-select menu; locked while the high score is below the stage before it.</summary>
public sealed class LevelSelectButtonAssistant : ButtonAssistant
{
    [Setting]
    private int _stageNo = 1;

    [Setting]
    private Sprite? _lockSprite;

    [Setting]
    private UiLabel? _stageNoText;

    public int StageNo => _stageNo;

    /// <summary>
    /// Stage 1 is open at a high score of 0, and stage 5 needs at least 4.
    /// </summary>
    public bool IsLocked => UserData.HighScore < _stageNo - 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        Refresh();
    }

    public void SetStageNo(int stageNo)
    {
        _stageNo = stageNo;
        // Zero padding makes 7 into "00007", so sorting by name matches sorting by number up to
        // 99999.
        SceneObject.Name = stageNo.ToString("D5", System.Globalization.CultureInfo.InvariantCulture);
        Refresh();
    }

    private void Refresh()
    {
        if (_stageNoText is not null)
            _stageNoText.Text = _stageNo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // An open stage keeps the look it already has; only the locked look is applied below.
        if (!IsLocked)
            return;
        var image = GetComponent<UiSprite>();
        if (image is not null && _lockSprite is not null)
        {
            image.Sprite = _lockSprite;
            image.MakePixelPerfect();
        }
        var button = _button ?? GetComponent<UiButton>();
        if (button is not null)
            button.IsEnabled = false;
        _stageNoText?.SceneObject.SetActive(false);
    }

    public override void OnClick()
    {
        if (IsLocked)
            return;
        base.OnClick();
        // Stored before the scene change, so the game scene can read the chosen stage.
        CacheData.Entity.StageNo = _stageNo;
        SceneNavigator.Instance?.MoveSceneFade("Game");
    }
}
