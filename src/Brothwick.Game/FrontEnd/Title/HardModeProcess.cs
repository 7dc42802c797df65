using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Title;

/// <summary>
/// The hard mode's progress: stages cleared in the current block towards the next reward skin,
/// and the reward skins won out of seven; an all-clear frame once every hard stage is done.
/// </summary>
public sealed class HardModeProcess : Component
{
    public const int SkinCount = 7;
    private const int Block = 30;

    /// <summary>Hard stages whose clear awards a reward skin, the last ending the final, longer block.</summary>
    public static readonly int[] Milestones = { 30, 60, 90, 120, 150, 180, 213 };

    /// <summary>The cylinder's pictures beside the figures; the scene sets them, the code leaves them.</summary>
    public UiTexture? _backCylinder;

    public UiTexture? _frontCylinder;

    [Setting]
    private UiSprite? _spriteCylinder;

    [Setting]
    private UiProgressBar? _currentProcessBar;

    [Setting]
    private UiLabel? _lblStageClear;

    [Setting]
    private UiLabel? _lblCylinderArchive;

    [Setting]
    private SceneObject? _elementNotClearAll;

    [Setting]
    private SceneObject? _clearAllElement;

    public bool ForEnding;

    protected override void OnStart()
    {
        if (CommonDefine.GetCurrentGameMode() != CommonDefine.GameMode.Hard)
            SceneObject.SetActive(false);
        CheckShowTopFrameForHard();
    }

    public void CheckShowTopFrameForHard()
    {
        var unlocked = CommonDefine.GetUnlockedStageHard();
        var allClear = unlocked > CommonDefine.MaxStageGetSkinHard;
        _elementNotClearAll?.SetActive(!allClear);
        _clearAllElement?.SetActive(allClear);
        if (allClear)
            return;
        var next = CommonDefine.GetNextHardSkin();
        var (cleared, size, won) = ForEnding
            ? ResultFigures(unlocked, next, CacheData.Entity.StageNo, CacheData.Entity.IsClear)
            : TitleFigures(unlocked, next);
        Show(cleared, size, won);
    }

    /// <summary>The block the hard unlocked stage lies in: cleared stages, block size, skins won.</summary>
    internal static (int cleared, int size, int won) TitleFigures(int unlocked, int nextSkin)
    {
        var b = Math.Max(0, (unlocked - 1) / Block * Block);
        int cleared, size;
        if (b + Block + 1 <= 200)
        {
            size = Block;
            cleared = Math.Min(unlocked, b + Block + 1) - b - 1;
        }
        else
        {
            size = 33;
            cleared = Math.Min(unlocked, 214) - 181;
        }
        return (Math.Max(0, cleared), size, nextSkin - 1);
    }

    /// <summary>The block of the skin to be won next, counting the skin this very clear is about to award.</summary>
    internal static (int cleared, int size, int won) ResultFigures(int unlocked, int nextSkin, int stage, bool stageCleared)
    {
        var b = nextSkin * Block;
        var end = b < 199 ? b + 1 : 214;
        var size = end - b + 29;
        var cleared = Math.Max(0, Math.Min(unlocked, end) - b + 29);
        var won = nextSkin - 1;
        var e = Array.IndexOf(Milestones, stage);
        if (e >= 0 && e < SkinCount - 1 && e >= nextSkin - 1 && stageCleared)
            won = nextSkin;
        return (cleared, size, won);
    }

    private void Show(int cleared, int size, int won)
    {
        if (_lblStageClear is not null)
            _lblStageClear.Text = $"{cleared}/{size}";
        if (_currentProcessBar is not null)
            _currentProcessBar.Value = size > 0 ? cleared / (float)size : 0f;
        if (_lblCylinderArchive is not null)
            _lblCylinderArchive.Text = $"{won}/{SkinCount}";
        if (_spriteCylinder is not null)
            _spriteCylinder.SpriteName = $"skin_case_{won + 12}_1";
    }
}
