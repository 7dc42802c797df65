using System.Collections;
using System.Globalization;
using Brothwick.Game.Core.Flow;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Game.Services;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;

namespace Brothwick.Game.DrawMode.Flow;

/// <summary>
/// The flow of one drawing-mode stage in "PMR_Game": loads the stage, holds the play flag, steps
/// the physics, ends the play once, books the stars and saves the stage's picture at a clear.
/// </summary>
public sealed class PMRGameManager : StageFlow<PMRGameManager>
{
    public const string ThumbnailFormat = "{0}/thumbnail_stage_{1}.png";

    /// <summary>Stages whose world is stepped once a frame by this manager.</summary>
    public static readonly IReadOnlySet<int> ScriptSteppedStages = new HashSet<int> { 19, 22, 81 };

    /// <summary>Height of the capture's lower edge, as a fraction of the screen's height.</summary>
    private const float CaptureBottom = 0.10869565f;

    [Setting]
    private SceneObject? _confettiEffect;

    public bool loadStageDone;
    public bool udonWasFired;
    public int resWidth = Screen.Width;
    public int resHeight = Screen.Width;
    public int screenShotStartX;

    [Setting]
    private AlertPopupController? alertShop;

    private RasterImage? _screenShot;
    private bool _textureSaved;
    private string _texturePath = "";

    protected override SceneObject? Confetti => _confettiEffect;

    /// <summary>The picture the stage's capture trigger took, or null when none was taken.</summary>
    public RasterImage? ScreenShot => _screenShot;

    public string TexturePath => _texturePath;

    /// <summary>Tablets and screens no taller than 3:2 get a smaller, centred capture and a wider view.</summary>
    public static bool IsSquatScreen => Screen.DeviceModel.Contains("iPad", StringComparison.Ordinal) || Screen.Height / (float)Screen.Width <= 1.5f;

    protected override void OnCreate()
    {
        base.OnCreate();
        resWidth = resHeight = Screen.Width;
    }

    protected override void OnStart()
    {
        ChooseCaptureRect();
        var stage = CacheData.Entity.StageNo;
        CacheData.Entity.IsClear = false;
        PenProgress.Instance?.SetStageNoLabel(stage);
        PreferenceStore.SetInt(Define.KEY_NEARLY_STAGE, stage);
        GameStart();
        ChooseStepping(stage);
    }

    private void ChooseCaptureRect()
    {
        if (IsSquatScreen)
        {
            resWidth = resHeight = (int)(Screen.Width * 0.85f);
            screenShotStartX = (int)(Screen.Width * 0.15f * 0.5f);
        }
        else
        {
            resWidth = resHeight = Screen.Width;
            screenShotStartX = 0;
        }
    }

    public void GameStart()
    {
        var scene = StageScene(CacheData.Entity.StageNo);
        if (!SceneDirector.IsInBuild(scene))
        {
            // A stage this build does not hold yet: back to the list rather than an empty paper.
            SceneNavigator.Instance?.MoveToScene("PMR_StageSelect");
            return;
        }
        SceneDirector.LoadAdditive(scene);
        Begin();
    }

    public static string StageScene(int stage) => "PMR_Stage" + stage.ToString(CultureInfo.InvariantCulture);

    private void ChooseStepping(int stage)
    {
        IsScriptStepping = ScriptSteppedStages.Contains(stage);
        Physics2D.AutoSimulation = !IsScriptStepping;
    }

    public void Pause()
    {
        if (!IsPlayingGame)
            return;
        IsPlayingGame = false;
        TimeExtension.SetTimeScale(0f);
    }

    /// <summary>The scene's pause control: stops play and shows the pause panel.</summary>
    public void PauseTouched()
    {
        if (!IsPlayingGame)
            return;
        Pause();
        PMRGameUIManager.Instance?.PausePanel?.SetActive(true);
    }

    // Leaving the window pauses through the play flag, so that a touch behind the pause card draws nothing.
    protected override void OnAppPause(bool paused)
    {
        if (paused)
            PauseTouched();
    }

    public void Resume()
    {
        IsPlayingGame = true;
        TimeExtension.SetTimeScale(1f);
    }

    public void ShowShopPopup(bool show, int coinNeed)
    {
        if (show)
            Pause();
        else
            Resume();
        alertShop?.ShowAlertPopup(show, coinNeed);
    }

    /// <summary>The coin alert's back and no buttons: closes it and plays on.</summary>
    public void CloseShopPopup() => ShowShopPopup(false, 0);

    /// <summary>Ends the play once, as cleared or lost; later calls are ignored.</summary>
    public void GameEnd(bool isClear)
    {
        if (!StopForEnd())
            return;
        PMRGameUIManager.Instance?.PausePanel?.SetActive(false);
        var wait = 0.9f;
        if (isClear)
        {
            CustomVibration.Do(CustomVibration.EVibrationType.VibrateLightLong_Cancelled);
            Celebrate();
            PreferenceStore.SetInt(Define.KEY_NEARLY_STAGE, CacheData.Entity.StageNo + 1);
            CheckSaveStar();
            SaveTexture();
            wait = 1.5f;
        }
        StartRoutine(this.DelayMethod(wait, () => AfterEnd(isClear)));
        RaiseGameEnd(isClear);
    }

    private static void AfterEnd(bool isClear)
    {
        CacheData.Entity.IsClear = isClear;
        SceneNavigator.Instance?.MoveToScene(isClear ? "PMR_Result" : "PMR_Game");
    }

    /// <summary>Books the stars of this clear: the latest count, a better best, the total, and opens the next stage.</summary>
    public void CheckSaveStar()
    {
        var stage = CacheData.Entity.StageNo;
        var stars = PenProgress.Instance?.starGet ?? 1;
        var old = PMRCommonDefine.GetStar(stage, 0);
        PreferenceStore.SetInt(Define.KEY_CURRENT_STAR, stars);
        if (old < stars)
        {
            PreferenceStore.SetInt(PMRCommonDefine.StarKey(stage), stars);
            PreferenceStore.SetInt(Define.KEY_COUNT_TOTAL_STAR, stars + PreferenceStore.GetInt(Define.KEY_COUNT_TOTAL_STAR, 0) - old);
        }
        if (PMRCommonDefine.GetStar(stage + 1, -1) < 0)
            PreferenceStore.SetInt(PMRCommonDefine.StarKey(stage + 1), 0);
    }

    /// <summary>Asks for a picture of the next drawn frame; it is kept for the clear, or saved at once when asked.</summary>
    public IEnumerator TakeScreenshot(bool save)
    {
        yield return Wait.EndOfFrame;
        ScreenCapture.Request(image =>
        {
            if (image is not null)
                _screenShot = Crop(image, screenShotStartX, (int)(CaptureBottom * image.Height), resWidth, resHeight);
            if (save)
                SaveTexture();
        });
    }

    public void ScreenShotNow(bool save) => StartRoutine(TakeScreenshot(save));

    /// <summary>
    /// Writes the captured picture as the stage's thumbnail, once a play. Without a capture nothing
    /// is written, so an earlier good picture is never replaced by a blank one; a failed write
    /// leaves the old file and does not stop the clear.
    /// </summary>
    public void SaveTexture()
    {
        if (_screenShot is null || _textureSaved)
            return;
        _textureSaved = true;
        _texturePath = ThumbnailPath(CacheData.Entity.StageNo);
        try
        {
            var full = Path.Combine(Device.PersistentDataPath, _texturePath);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            DataFolder.WriteAllBytesAtomic(full, PngFile.Encode(_screenShot));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"the stage picture was not saved: {e.Message}");
        }
        _screenShot = null;
    }

    public static string ThumbnailPath(int stage) => string.Format(CultureInfo.InvariantCulture, ThumbnailFormat, Define.STAGE_TEXTURE_PATH, stage);

    /// <summary>The part of a screen picture (rows counted from the bottom) as an opaque picture.</summary>
    public static RasterImage Crop(RasterImage screen, int x, int yFromBottom, int width, int height)
    {
        width = Math.Max(1, Math.Min(width, screen.Width - x));
        height = Math.Max(1, Math.Min(height, screen.Height - yFromBottom));
        var pixels = new byte[width * height * 4];
        var top = screen.Height - yFromBottom - height;
        for (var row = 0; row < height; row++)
        {
            Array.Copy(screen.Pixels, ((top + row) * screen.Width + x) * 4, pixels, row * width * 4, width * 4);
            for (var i = 3; i < width * 4; i += 4)
                pixels[row * width * 4 + i] = 255;
        }
        return new RasterImage(width, height, pixels);
    }

    // The skip popup.

    public void ShowSkipPopup() => PMRGameUIManager.Instance?.SkipPopup?.SetActive(true);

    public void NoThank() => SceneNavigator.Instance?.MoveToScene("PMR_Result");

    /// <summary>
    /// A skip paid by a video: a watched one books the skip, and one that was not watched still
    /// leads on to the result, so the popup never strands the player.
    /// </summary>
    public void SkipStage()
    {
        var ads = AdMediationManager.Instance;
        if (ads is null)
        {
            NoThank();
            return;
        }
        AdMediationManager.RewardVideoComplete += SkipVideoDone;
        ads.IsShowingAdsRewarded = true;
        ads.ShowRewardVideo();
    }

    private void SkipVideoDone(bool watched)
    {
        AdMediationManager.RewardVideoComplete -= SkipVideoDone;
        if (watched && AdMediationManager.Instance is { } ads)
            ads.IsRewardVideoSuccess = true;
        NoThank();
    }

    public void SkipPopupCountDownEnd()
    {
        if (!(AdMediationManager.Instance?.IsShowingAdsRewarded ?? false))
            NoThank();
    }
}
