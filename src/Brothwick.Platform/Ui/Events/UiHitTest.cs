/*
 * Picks the object for a press, hover or wheel event by scanning the laid-out items from last to
 * first, so a later item wins over an earlier one. Null tells UiEvents that no widget was hit.
 */
using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Finds the frontmost object whose widget takes a touch at a screen point.</summary>
internal static class UiHitTest
{
    public static SceneObject? Find(List<UiItem> items, Vector2 screen)
    {
        var design = UiRoot.ScreenToDesign(screen);
        // Clips are tested with y counted from the top: at height 720, a pointer y of 700 becomes
        // 20.
        var drawn = new Vector2(screen.X, Screen.Height - screen.Y);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.Touchable || item.Clip is { } clip && !clip.Contains(drawn))
                continue;
            // A scroll view takes touches anywhere in its view rectangle, without needing a
            // handler.
            if (item.ScrollView is { } view)
            {
                if (Inside(item, view.ViewRect, design))
                    return view.SceneObject;
                continue;
            }
            var widget = item.Widget!;
            if ((widget.CatchTouches || HasHandler(widget.SceneObject)) && Inside(item, widget.LocalRect, design))
                return widget.SceneObject;
        }
        return null;
    }

    /// <summary>
    /// One handler of whatever kind is enough, so a click-only widget also stops presses meant for
    /// things behind it.
    /// </summary>
    public static bool HasHandler(SceneObject obj)
    {
        var list = obj.Components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is IUiHandler && list[i].Enabled && !list[i].IsDestroyed)
                return true;
        return false;
    }

    private static bool Inside(in UiItem item, Mathematics.Rect rect, Vector2 design)
    {
        // Moving the point into the item's own space lets a plain rectangle test serve turned or
        // scaled items; a zero scale has no inverse and cannot be hit.
        if (!Matrix4x4.Invert(item.ToRoot, out var fromRoot))
            return false;
        return rect.Contains(Vector2.Transform(design, fromRoot));
    }
}
