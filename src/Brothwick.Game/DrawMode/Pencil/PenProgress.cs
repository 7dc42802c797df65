/*
 * Drives the ink gauge, its percent label and its star icon from the ink the current stroke has
 * used. PencilManager hands over the allowance through SetMaxInk, then OnFrame passes usedInk to
 * Show while a stroke is being drawn. The last percentage and star count stay readable after the
 * stroke ends.
 */
using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Pencil;

/// <summary>The ink gauge: how much of the stage's allowance is left, and the stars a clear now earns.</summary>
public sealed class PenProgress : SingletonComponent<PenProgress>
{
    public UiProgressBar? penFull;
    public UiLabel? penPercentText;
    public UiSprite? starSprite;

    [Setting]
    private UiLabel? _stageNoLabel;

    [Setting]
    private float _maxInk = 14f;

    private int _percent = 100;
    public int starGet = 3;

    protected override void OnStart()
    {
        if (penFull is not null)
            penFull.Value = 1f;
        if (penPercentText is not null)
            penPercentText.Text = "100%";
    }

    public void SetStageNoLabel(int stage)
    {
        if (_stageNoLabel is not null)
            _stageNoLabel.Text = stage.ToString("D2", CultureInfo.InvariantCulture);
    }

    public void SetMaxInk(float maxInk) => _maxInk = maxInk;

    public int GetPercentage() => _percent;

    protected override void OnFrame()
    {
        var pencil = PencilManager.Instance;
        // Once isDrawFinished is true the gauge freezes, so the last value shown during the stroke
        // stands.
        if (!(PMRGameManager.Instance?.loadStageDone ?? false) || pencil is null || pencil.isDrawFinished)
            return;
        Show(pencil.usedInk);
    }

    /// <summary>Shows the ink left after <paramref name="usedInk"/>; past the allowance it stays at 0 % and one star.</summary>
    public void Show(float usedInk)
    {
        var value = Math.Clamp(1f - usedInk / _maxInk, 0f, 1f);
        if (penFull is not null)
            penFull.Value = value;
        // The cast drops the fraction: with an allowance of 14, 7 used gives 0.5, 50 and two
        // stars, while 0.659 gives 65, just short of three.
        _percent = (int)(value * 100f);
        if (penPercentText is not null)
            penPercentText.Text = _percent.ToString(CultureInfo.InvariantCulture) + "%";
        starGet = StarsFor(_percent);
        if (starSprite is not null)
            starSprite.SpriteName = "gauge_star_" + starGet.ToString(CultureInfo.InvariantCulture);
    }

    public static int StarsFor(int percent) => percent >= 66 ? 3 : percent >= 33 ? 2 : 1;
}
