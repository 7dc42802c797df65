/*
 * Fills the draw list with the world as seen by each enabled camera. Emit walks the cameras in
 * depth order; for each one DrawCamera collects the visible renderers and masks into sorted lists,
 * then draws the renderers while tracking which layer's masks are in the stencil. The lists and
 * the drawing context are fields reused between cameras and frames, so one camera must be finished
 * before the next begins.
 */
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Graphics;

/// <summary>
/// Draws the world: for every enabled camera by depth, its background and then every visible
/// renderer the camera sees, back to front by sorting layer, order, z (larger z behind) and
/// creation. Masks of a sorting layer are written to the stencil just before the first renderer
/// of that layer that interacts with masks, and cleared when the layer ends.
/// </summary>
public sealed class WorldDrawPass : IDrawPass
{
    private const int MaskStencilValue = 1;

    private readonly List<DrawItem> _items = new();
    private readonly List<DrawItem> _masks = new();
    /// <summary>
    /// Shared by all draws of the pass; its list, matrix and stencil fields must be set before a
    /// renderer or mask uses it.
    /// </summary>
    private readonly WorldDrawContext _context = new();

    public static WorldDrawPass Instance { get; } = new();

    public int Order => 0;

    public void Emit(DrawList list)
    {
        _context.List = list;
        Camera.SortByDepth();
        var cameras = Camera.All;
        var first = true;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.IsActiveAndEnabled)
                continue;
            DrawBackground(list, camera, first);
            // Cleared after the first enabled camera even if that camera has no background, so a
            // later one paints a rectangle over what is already drawn.
            first = false;
            DrawCamera(camera);
        }
    }

    private static void DrawBackground(DrawList list, Camera camera, bool first)
    {
        if (!camera.ClearsBackground)
            return;
        // The clear colour lies beneath the whole list, so only the first camera can use it; a
        // later camera needs a full-screen rectangle to cover earlier output.
        if (first)
            list.ClearColor = camera.BackgroundColor;
        else
            list.AddRect(null, new Rect(0f, 0f, Screen.Width, Screen.Height), camera.BackgroundColor);
    }

    private void DrawCamera(Camera camera)
    {
        _context.WorldToScreen = camera.WorldToDrawMatrix;
        var view = camera.ViewBounds;
        CollectRenderers(camera.CullingMask, view);
        CollectMasks(camera.CullingMask, view);
        // Rank of the layer whose masks are in the stencil, with int.MinValue meaning none. For
        // items of rank 0 without masking, rank 0 with masking and rank 1, masks are written
        // before the second and cleared before the third.
        var written = int.MinValue;
        foreach (var item in _items)
        {
            // Clearing comes before any write for the new layer, so masks of two layers are not in
            // the stencil together.
            if (written != int.MinValue && item.Rank != written)
            {
                DrawMasks(written, StencilMode.ClearMask);
                written = int.MinValue;
            }
            var interaction = item.Renderer!.MaskInteraction;
            if (interaction != MaskInteraction.None && written != item.Rank)
            {
                DrawMasks(item.Rank, StencilMode.WriteMask);
                written = item.Rank;
            }
            _context.Stencil = interaction switch
            {
                MaskInteraction.VisibleInsideMask => StencilMode.InsideMask,
                MaskInteraction.VisibleOutsideMask => StencilMode.OutsideMask,
                _ => StencilMode.None,
            };
            _context.StencilValue = MaskStencilValue;
            item.Renderer.Draw(_context);
        }
        // The loop clears only on meeting an item of another rank, so the last layer's masks are
        // still written here.
        if (written != int.MinValue)
            DrawMasks(written, StencilMode.ClearMask);
        _items.Clear();
        _masks.Clear();
    }

    private void CollectRenderers(int cullingMask, in Bounds view)
    {
        _items.Clear();
        var renderers = RendererRegistry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            // The layer number selects one bit of the camera's mask: layer 3 tests bit value 8.
            if (!r.IsVisible || (cullingMask & (1 << r.SceneObject.Layer)) == 0 || !Overlaps(r.Bounds, view))
                continue;
            _items.Add(new DrawItem(r, null, SortingLayers.Rank(r.SortingLayer), r.SortingOrder, r.Transform.Position.Z, r.InstanceId));
        }
        // List.Sort is not stable, so the order of otherwise equal renderers has to come from the
        // comparer; each item carries its instance id for that.
        _items.Sort(DrawItemOrder.BackToFront);
    }

    private void CollectMasks(int cullingMask, in Bounds view)
    {
        _masks.Clear();
        var masks = RendererRegistry.Masks;
        for (var i = 0; i < masks.Count; i++)
        {
            var m = masks[i];
            if (!m.IsActiveAndEnabled || (cullingMask & (1 << m.SceneObject.Layer)) == 0 || !Overlaps(m.Bounds, view))
                continue;
            // Order and z are fixed at 0 because masks are picked by rank alone.
            _masks.Add(new DrawItem(null, m, SortingLayers.Rank(m.SortingLayer), 0, 0f, m.InstanceId));
        }
        _masks.Sort(DrawItemOrder.BackToFront);
    }

    /// <summary>
    /// Clearing draws the same masks again in another mode, so _masks must not change between a
    /// layer's write and its clear.
    /// </summary>
    private void DrawMasks(int rank, StencilMode mode)
    {
        foreach (var m in _masks)
            if (m.Rank == rank)
                m.Mask!.Draw(_context, mode, MaskStencilValue);
    }

    private static bool Overlaps(in Bounds a, in Bounds b)
    {
        var amin = a.Min;
        var amax = a.Max;
        var bmin = b.Min;
        var bmax = b.Max;
        // Compares x and y only, and touching edges count: spans 0 to 2 and 2 to 5 overlap.
        return amin.X <= bmax.X && amax.X >= bmin.X && amin.Y <= bmax.Y && amax.Y >= bmin.Y;
    }
}
