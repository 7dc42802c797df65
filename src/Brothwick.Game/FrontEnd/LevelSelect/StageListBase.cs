using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.LevelSelect;

/// <summary>
/// A level select: one button a stage in rows of five in a vertical scroll view, built from the
/// first row when the screen is created, and opened at the row of the current stage.
/// </summary>
public abstract class StageListBase<TButton> : Component
    where TButton : StageButtonBase
{
    public const int ButtonsPerRow = 5;
    public const float RowHeight = 150f;

    [Setting]
    private SceneObject? _rowPrefaps;

    [Setting]
    private UiScrollView? _scrollView;

    [Setting]
    private UiScrollBar? _scrollBar;

    [Setting]
    private UiLabel? _lblComingSoon;

    public int currentStageIndex = ButtonsPerRow;

    private float _percent;

    /// <summary>The scroll value the screen opens at.</summary>
    public float Percent => _percent;

    /// <summary>How many stages the mode has.</summary>
    protected abstract int Total { get; }

    protected override void OnCreate()
    {
        if (_rowPrefaps is null || _scrollView is null)
            return;
        var rows = (Total + ButtonsPerRow - 1) / ButtonsPerRow;
        var first = _rowPrefaps.Transform.LocalPosition;
        SceneObject? currentRow = null;
        SceneObject? last = null;
        for (var i = 1; i < rows; i++)
        {
            var row = SceneObject.Instantiate(_rowPrefaps, _scrollView.Transform);
            row.Transform.LocalPosition = first with { Y = first.Y - RowHeight * i };
            row.Name = $"Row{i + 1}";
            if (NumberButtons(row))
                currentRow = row;
            last = row;
        }
        PlaceComingSoon(last);
        if (currentRow is not null && _lblComingSoon is not null)
            _percent = ScrollValueOf(first.Y, currentRow.Transform.LocalPosition.Y, _lblComingSoon.Transform.LocalPosition.Y);
    }

    /// <summary>Numbers a cloned row's buttons; true when it holds the current stage.</summary>
    private bool NumberButtons(SceneObject row)
    {
        var holdsCurrent = false;
        foreach (var button in row.GetComponentsInChildren<TButton>(true))
        {
            currentStageIndex++;
            var n = currentStageIndex;
            if (n > Total)
                button.SceneObject.SetActive(false);
            button.setStageIndex(n);
            if (n == CacheData.Entity.StageNo)
                holdsCurrent = true;
        }
        return holdsCurrent;
    }

    private void PlaceComingSoon(SceneObject? lastRow)
    {
        if (lastRow is null || _lblComingSoon is null)
            return;
        var p = _lblComingSoon.Transform.LocalPosition;
        _lblComingSoon.Transform.LocalPosition = p with { Y = lastRow.Transform.LocalPosition.Y - RowHeight };
    }

    /// <summary>The current row's share of the whole list, a little short so that its top shows.</summary>
    internal static float ScrollValueOf(float firstY, float currentY, float comingSoonY)
    {
        var d = Math.Max(0f, firstY - currentY + RowHeight / 2f);
        var length = MathF.Abs(comingSoonY + RowHeight / 2f - firstY);
        return length > 0f ? d / length - 0.0075f : 0f;
    }

    protected override void OnStart()
    {
        if (_scrollBar is not null)
            _scrollBar.Value = _percent;
        if (!CommonDefine.IsIPhoneX() || _scrollView is null)
            return;
        var panel = _scrollView.GetComponent<UiPanel>();
        if (panel is not null)
            panel.ClipSize = panel.ClipSize with { Y = panel.ClipSize.Y * CommonDefine.GetDeviceScale() };
    }

    public void BackTitleTouched() => SceneNavigator.Instance?.MoveToScene("Title");
}
