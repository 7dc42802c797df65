namespace Brothwick.Platform.Ui;

/// <summary>Drawing order: root, then panel depth, panel, widget depth, and tree order last.</summary>
internal sealed class UiItemOrder : IComparer<UiItem>
{
    public static readonly UiItemOrder Instance = new();

    public int Compare(UiItem a, UiItem b)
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
}
