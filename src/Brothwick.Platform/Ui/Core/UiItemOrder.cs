using System.Runtime.InteropServices;

namespace Brothwick.Platform.Ui;

/// <summary>Drawing order: root, then panel depth, panel, widget depth, and tree order last.</summary>
internal static class UiItemOrder
{
    public static int Compare(in UiItem a, in UiItem b)
    {
        var c = a.RootOrder.CompareTo(b.RootOrder);
        if (c != 0)
            return c;
        c = a.PanelDepth.CompareTo(b.PanelDepth);
        if (c != 0)
            return c;
        c = a.PanelOrder.CompareTo(b.PanelOrder);
        if (c != 0)
            return c;
        c = a.Depth.CompareTo(b.Depth);
        return c != 0 ? c : a.Order.CompareTo(b.Order);
    }

    /// <summary>
    /// Sorts in place. The items arrive in tree order and only depths move a few of them, so an
    /// insertion sort is nearly one pass, and the large items are compared where they lie.
    /// </summary>
    public static void Sort(List<UiItem> items)
    {
        var span = CollectionsMarshal.AsSpan(items);
        for (var i = 1; i < span.Length; i++)
        {
            if (Compare(span[i - 1], span[i]) <= 0)
                continue;
            var item = span[i];
            var j = i - 1;
            while (j >= 0 && Compare(span[j], item) > 0)
            {
                span[j + 1] = span[j];
                j--;
            }
            span[j + 1] = item;
        }
    }
}
