/*
 * Positions the group list when the scene starts. ScrollY takes the position saved by a group
 * button's click, or works one out from highestUnlockedGroup, which the open LevelSelectButtonPMR
 * entries raise as they are created; OnStart applies the result to the panel and its clip.
 */
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Selects;

/// <summary>The group list: scrolls to where the player left it, or to the furthest open group.</summary>
public sealed class LevelSelectManagerPMR : SingletonComponent<LevelSelectManagerPMR>
{
    private const float RowHeight = 370f;

    public UiPanel? scrollViewPanel;
    public int highestUnlockedGroup = 1;

    public float GetCurrentScrollViewContentY() => scrollViewPanel?.Transform.LocalPosition.Y ?? 0f;

    protected override void OnStart()
    {
        if (scrollViewPanel is null)
            return;
        var tall = Screen.Height / (float)Screen.Width > 2f;
        var panelY = scrollViewPanel.Transform.LocalPosition.Y;
        var y = ScrollY(panelY, MainManager.Instance?.levelSelectCurrentScrollViewContentY ?? -1f, tall);
        var p = scrollViewPanel.Transform.LocalPosition;
        scrollViewPanel.Transform.LocalPosition = p with { Y = y };
        // The clip window moves opposite to the panel, so it stays in place on screen while the
        // rows shift.
        scrollViewPanel.ClipOffset = new Vector2(0f, (tall ? 65f : 0f) - y);
    }

    /// <summary>The panel's y: the remembered one when above 0, else one row a group beyond the first.</summary>
    public float ScrollY(float panelY, float remembered, bool tall)
    {
        if (remembered > 0f)
            return remembered;
        var groups = PMRCommonDefine.TotalStage / 10;
        var offset = 200f;
        if (highestUnlockedGroup > groups - 2)
        {
            highestUnlockedGroup = groups - 2;
            offset = 0f;
        }
        var y = panelY;
        // With 100 stages, panelY 0 and group 5 this gives 1850 - 370 - 200 = 1280; group 9 is
        // first capped to 8 with no offset and gives 2590, unless the tall case below replaces it.
        if (highestUnlockedGroup > 1)
            y = panelY + RowHeight * highestUnlockedGroup - RowHeight - offset;
        if (tall && highestUnlockedGroup > groups - 3)
            y = panelY + RowHeight * groups - 1110f - 220f;
        return y;
    }
}
