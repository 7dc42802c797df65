using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.LevelSelect;

/// <summary>
/// One stage's button on a level select: its number, a clear mark, a hint mark, an open or a
/// locked look; a tap on an open one starts the stage. The look is fixed when it starts.
/// </summary>
public abstract class StageButtonBase : Component
{
    public const string OpenSprite = "main_select_stage";
    public const string LockedSprite = "main_select_stage_lock";

    [Setting]
    private UiLabel? _lblDisplay;

    [Setting]
    private int _stageIndex;

    [Setting]
    private UiSprite? _clearMark;

    [Setting]
    private UiSprite? _unlockMark;

    private UiSprite? _uiSprite;
    private UiButton? _uiButton;
    private bool _canTap;

    public int StageIndex => _stageIndex;

    public bool CanTap => _canTap;

    public void setStageIndex(int index)
    {
        _stageIndex = index;
        ShowNumber();
    }

    /// <summary>Whether the stage shows as cleared.</summary>
    protected abstract bool IsCleared(int stage);

    /// <summary>The progress of the mode that opens a stage.</summary>
    protected abstract int UnlockedStage();

    protected override void OnStart()
    {
        _canTap = true;
        ShowNumber();
        _uiSprite = GetComponent<UiSprite>();
        _uiButton = GetComponent<UiButton>();
        var n = _stageIndex;
        _clearMark?.SceneObject.SetActive(IsCleared(n));
        var sprite = OpenSprite;
        if (UnlockedStage() >= n || n == 1)
            _unlockMark?.SceneObject.SetActive(CommonDefine.IsShowHintForStage(n));
        else
            sprite = Lock();
        // A stage that cannot be loaded must not be started, however far the player got.
        if (!SceneDirector.IsInBuild("Stage" + n))
            sprite = Lock();
        if (_uiSprite is not null)
            _uiSprite.SpriteName = sprite;
        _uiButton?.SetAllSprites(sprite);
    }

    private string Lock()
    {
        _unlockMark?.SceneObject.SetActive(false);
        if (_uiButton is not null)
            _uiButton.PressedColor = Color.White;
        _canTap = false;
        _lblDisplay?.SceneObject.SetActive(false);
        return LockedSprite;
    }

    public void OnClick()
    {
        if (!_canTap)
            return;
        CacheData.Entity.StageNo = _stageIndex;
        SceneNavigator.Instance?.MoveToScene("Game");
    }

    private void ShowNumber()
    {
        if (_lblDisplay is not null)
            _lblDisplay.Text = _stageIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
