/*
 * Picks one of two object lists by screen shape at creation, and on the tall side also places and
 * sizes the list panel's clip area.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Selects;

/// <summary>Swaps layouts on screens taller than 2:1 and gives their scroll list more room.</summary>
public sealed class SupportiPhoneX : Component
{
    public UiPanel? scrollViewPanel;
    public List<SceneObject> iPhoneX_UI = new();
    public List<SceneObject> normal_UI = new();

    protected override void OnCreate()
    {
        // The float cast keeps the fraction, and a screen of exactly 2:1 counts as normal.
        var tall = Screen.Height / (float)Screen.Width > 2f;
        if (tall && scrollViewPanel is not null)
        {
            var p = scrollViewPanel.Transform.LocalPosition;
            scrollViewPanel.Transform.LocalPosition = p with { Y = 440f };
            scrollViewPanel.ClipCenter = new Vector2(0f, -100f);
            scrollViewPanel.ClipSize = new Vector2(Screen.Width, 1300f);
        }
        // Both lists are set on either shape, so the active state saved in the scene does not
        // matter.
        foreach (var o in iPhoneX_UI)
            o.SetActive(tall);
        foreach (var o in normal_UI)
            o.SetActive(!tall);
    }
}
