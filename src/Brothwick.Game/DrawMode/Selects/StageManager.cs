/*
 * Sets the stage list's scroll once at start, moving the panel and shifting its clip window by the
 * opposite amount.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Selects;

/// <summary>The stage list: scrolls so that the furthest open stage of the group is in view.</summary>
public sealed class StageManager : SingletonComponent<StageManager>
{
    public UiPanel? scrollViewPanel;
    public int highestUnlockedIndex = 1;

    protected override void OnStart()
    {
        if (scrollViewPanel is null)
            return;
        var tall = Screen.Height / (float)Screen.Width > 2f;
        var p = scrollViewPanel.Transform.LocalPosition;
        var y = ScrollY(p.Y, tall);
        scrollViewPanel.Transform.LocalPosition = p with { Y = y };
        // Subtracting y keeps the clip window still while the content moves: y = 590 gives an
        // offset of -590.
        scrollViewPanel.ClipOffset = new Vector2(0f, (tall ? 69f : 0f) - y);
    }

    public float ScrollY(float panelY, bool tall)
    {
        // Tests run from the highest threshold down, so index 5 gives 990, or 1095 when tall.
        var i = highestUnlockedIndex;
        if (tall)
            return i >= 5 ? 1095f : i >= 3 ? 690f : panelY;
        return i >= 7 ? 1225f : i >= 5 ? 990f : i >= 3 ? 590f : panelY;
    }
}
