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
            var worldToRoot = root.Transform.WorldToLocal;
            var context = new Context(root, r, worldToRoot, 0, _panelOrder++, null, 1f, true);
            Walk(root.SceneObject, context);
        }
        _items.Sort(UiItemOrder.Instance);
        return _items;
    }

    private static void Walk(SceneObject obj, Context context)
    {
        if (!obj.ActiveInHierarchy)
            return;
        var toRoot = obj.Transform.LocalToWorld * context.WorldToRoot;
        var panel = Enabled<UiPanel>(obj);
        if (panel is not null)
        {
            context.PanelDepth = panel.Depth;
            context.PanelOrder = _panelOrder++;
            context.Alpha *= panel.Alpha;
            if (panel.Clipping)
                context.Clip = Intersect(context.Clip, panel.ScreenClip(toRoot));
        }
        var group = Enabled<UiCanvasGroup>(obj);
        if (group is not null)
        {
            context.Alpha *= group.Alpha;
            context.Touchable &= group.BlocksTouches;
        }
        var scroll = Enabled<UiScrollView>(obj);
        if (scroll is not null)
            _items.Add(Item(context, null, scroll, toRoot, int.MinValue));
        var widget = Enabled<UiWidget>(obj);
        if (widget is not null)
        {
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

    private static T? Enabled<T>(SceneObject obj)
        where T : Component
    {
        var list = obj.Components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is T t && t.Enabled && !t.IsDestroyed)
                return t;
        return null;
    }

    private static Rect? Intersect(Rect? a, Rect b) => a is { } r ? r.Intersect(b) : b;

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
