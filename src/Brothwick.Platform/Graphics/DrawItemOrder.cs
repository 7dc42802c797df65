namespace Brothwick.Platform.Graphics;

/// <summary>Back to front: sorting layer, order in the layer, z (larger z behind), then creation.</summary>
internal static class DrawItemOrder
{
    /// <summary>Made once: sorting with a comparer object would make a new delegate every time.</summary>
    public static readonly Comparison<DrawItem> BackToFront = Compare;

    public static int Compare(DrawItem a, DrawItem b)
    {
        if (a.Rank != b.Rank)
            return a.Rank.CompareTo(b.Rank);
        if (a.Order != b.Order)
            return a.Order.CompareTo(b.Order);
        if (a.Z != b.Z)
            return b.Z.CompareTo(a.Z);
        return a.Id.CompareTo(b.Id);
    }
}
