/*
 * Flattens the interface trees into one sorted list. Build resets the shared list and counters,
 * then Walk goes down from each enabled root, handing every child a Context with the fade, clip,
 * touch and panel state gathered so far. Item freezes that state into an entry, and UiItemOrder
 * sorts the entries at the end. The list and counters are static, so a second Build replaces the
 * result of the first.
 */
using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>
/// Walks the active interface trees and lists every widget with its placement, fade, clip and
/// order, sorted for drawing. Drawing walks the list forwards; touches test it backwards.
/// </summary>
internal static class UiLayout
{
    private static readonly List<UiItem> _items = new();
    private static int _order;
    /// <summary>
    /// Numbers roots and panels in the order they are met, which keeps each panel's widgets
    /// together when panel depths are equal.
    /// </summary>
    private static int _panelOrder;

    public static List<UiItem> Items => _items;

    public static List<UiItem> Build()
    {
        _items.Clear();
        _order = 0;
        _panelOrder = 0;
        var roots = UiRoot.Active;
        for (var r = 0; r < roots.Count; r++)
        {
            var root = roots[r];
            if (!root.IsActiveAndEnabled)
                continue;
            // Worked out once per root and reused for its whole tree.
            var worldToRoot = root.Transform.WorldToLocal;
            // The root acts as a panel of depth 0 for widgets that have no panel above them.
            var context = new Context(root, r, worldToRoot, 0, _panelOrder++, null, 1f, true);
            Walk(root.SceneObject, context);
        }
        UiItemOrder.Sort(_items);
        return _items;
    }

    /// <summary>
    /// Context is a struct passed by value, so changes made here reach the children but not the
    /// parent or siblings.
    /// </summary>
    private static void Walk(SceneObject obj, Context context)
    {
        // An inactive object hides its whole subtree.
        if (!obj.ActiveInHierarchy)
            return;
        // Row-vector order: local to world first, then world to the root's design space.
        var toRoot = obj.Transform.LocalToWorld * context.WorldToRoot;
        var parts = Parts.Of(obj);
        if (parts.Panel is { } panel)
        {
            // A nested panel's depth replaces the outer one and is not added to it, so it can sort
            // below its parent panel.
            context.PanelDepth = panel.Depth;
            context.PanelOrder = _panelOrder++;
            context.Alpha *= panel.Alpha;
            if (panel.Clipping)
                context.Clip = Intersect(context.Clip, panel.ScreenClip(toRoot));
        }
        if (parts.Group is { } group)
        {
            context.Alpha *= group.Alpha;
            // Once a group above turns touches off, no group further down can turn them on again.
            context.Touchable &= group.BlocksTouches;
        }
        // The lowest possible depth sorts the scroll area before its panel's widgets, so a
        // backwards touch search meets those widgets first.
        if (parts.Scroll is { } scroll)
            _items.Add(Item(context, null, scroll, toRoot, int.MinValue));
        if (parts.Widget is { } widget)
        {
            // Multiplied before the item is made, so it fades this widget as well as those below:
            // 0.5 inside 0.5 gives 0.25.
            context.Alpha *= widget.Alpha;
            _items.Add(Item(context, widget, null, toRoot, widget.Depth));
        }
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i].SceneObject, context);
    }

    private static UiItem Item(in Context c, UiWidget? widget, UiScrollView? scroll, Matrix4x4 toRoot, int depth) =>
        new()
        {
            Widget = widget,
            ScrollView = scroll,
            Root = c.Root,
            ToRoot = toRoot,
            Alpha = c.Alpha,
            Clip = c.Clip,
            Touchable = c.Touchable,
            RootOrder = c.RootOrder,
            PanelDepth = c.PanelDepth,
            PanelOrder = c.PanelOrder,
            Depth = depth,
            Order = _order++,
        };

    /// <summary>The first enabled panel, group, scroll view and widget of an object, found in one pass.</summary>
    private readonly struct Parts(UiPanel? panel, UiCanvasGroup? group, UiScrollView? scroll, UiWidget? widget)
    {
        public readonly UiPanel? Panel = panel;
        public readonly UiCanvasGroup? Group = group;
        public readonly UiScrollView? Scroll = scroll;
        public readonly UiWidget? Widget = widget;

        public static Parts Of(SceneObject obj)
        {
            UiPanel? panel = null;
            UiCanvasGroup? group = null;
            UiScrollView? scroll = null;
            UiWidget? widget = null;
            var list = obj.Components;
            for (var i = 0; i < list.Count; i++)
            {
                var c = list[i];
                // A disabled component is skipped, yet the object's children are still walked,
                // without its effect.
                if (!c.Enabled || c.IsDestroyed)
                    continue;
                switch (c)
                {
                    case UiPanel p:
                        // Only the first of each kind counts; later ones on the same object are
                        // ignored.
                        panel ??= p;
                        break;
                    case UiCanvasGroup g:
                        group ??= g;
                        break;
                    case UiScrollView v:
                        scroll ??= v;
                        break;
                    case UiWidget w:
                        widget ??= w;
                        break;
                }
            }
            return new Parts(panel, group, scroll, widget);
        }
    }

    /// <summary>
    /// A null clip means unclipped so far, so the new rectangle is used as it is.
    /// </summary>
    private static Rect? Intersect(Rect? a, Rect b) => a is { } r ? r.Intersect(b) : b;

    /// <summary>
    /// The readonly fields hold for the whole tree of a root; the others change on the way down.
    /// </summary>
    private struct Context(UiRoot root, int rootOrder, Matrix4x4 worldToRoot, int panelDepth, int panelOrder, Rect? clip, float alpha, bool touchable)
    {
        public readonly UiRoot Root = root;
        public readonly int RootOrder = rootOrder;
        public readonly Matrix4x4 WorldToRoot = worldToRoot;
        public int PanelDepth = panelDepth;
        public int PanelOrder = panelOrder;
        public Rect? Clip = clip;
        public float Alpha = alpha;
        public bool Touchable = touchable;
    }
}
