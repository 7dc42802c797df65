/*
 * Works out where a widget's pivot belongs in the root's design space, then writes the size and
 * the world position back. Apply handles one widget and leaves it alone without an anchor or a
 * root above it. Place solves a single axis and is called once across and once up. ApplyAll runs
 * Apply over the laid-out items.
 */
using System.Numerics;

namespace Brothwick.Platform.Ui;

/// <summary>Places anchored widgets against the root's edges; run when they start and every frame before drawing.</summary>
internal static class UiAnchoring
{
    private const float Tolerance = 1e-3f;

    public static void Apply(UiWidget widget)
    {
        var anchor = widget.Anchor;
        if (!anchor.IsSet)
            return;
        var root = UiRoot.Of(widget.SceneObject);
        if (root is null)
            return;
        var rect = UiRoot.DesignRect;
        var size = widget.Size;
        var pivot = widget.Pivot;
        // The widget's origin, which is its pivot point, in design space.
        var current = Vector3.Transform(Vector3.Zero, root.ToRoot(widget.Transform));
        // The casts rely on both anchor enums listing none, low, centre and high as 0 to 3.
        var x = Place(anchor.X is UiAnchorX.Stretch, (int)anchor.X, rect.X, rect.XMax, anchor.Offset.X, anchor.Insets.Left, anchor.Insets.Right, pivot.X, ref size.X, current.X);
        var y = Place(anchor.Y is UiAnchorY.Stretch, (int)anchor.Y, rect.Y, rect.YMax, anchor.Offset.Y, anchor.Insets.Bottom, anchor.Insets.Top, pivot.Y, ref size.Y, current.Y);
        // Tiny differences are not written, so rounding in the matrices does not move a settled
        // widget every frame.
        if (Vector2.DistanceSquared(size, widget.Size) > Tolerance * Tolerance)
            widget.Size = size;
        var target = new Vector3(x, y, current.Z);
        if (Vector3.DistanceSquared(target, current) > Tolerance * Tolerance)
            widget.Transform.Position = Vector3.Transform(target, root.Transform.LocalToWorld);
    }

    /// <summary>One axis: side 1 is the low edge, 2 the centre, 3 the high edge; 0 leaves it.</summary>
    private static float Place(bool stretch, int side, float low, float high, float offset, float insetLow, float insetHigh, float pivot, ref float size, float current)
    {
        if (stretch)
        {
            var from = low + insetLow;
            // Edges -375 and 375 with insets 10 and 20 give size 720, and a pivot of 0.5 lands at
            // -5. Insets wider than the root give size 0, not a negative one.
            size = MathF.Max(0f, high - insetHigh - from);
            return from + pivot * size;
        }
        return side switch
        {
            1 => low + offset,
            2 => (low + high) / 2f + offset,
            3 => high + offset,
            _ => current,
        };
    }

    public static void ApplyAll(List<UiItem> items)
    {
        foreach (var item in items)
            if (item.Widget is { Anchor.IsSet: true } w)
                Apply(w);
    }

}
