/*
 * Takes shapes in a widget's own space, moves each corner through the item's matrix to design
 * space and on to screen pixels, and adds them to the current draw list with the item's clip.
 * UiDrawPass keeps one canvas and sets List before widgets emit. Quad handles rectangles and Fan
 * handles outlines.
 */
using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Ui;

/// <summary>Turns widget geometry in design pixels into draw-list triangles in screen pixels.</summary>
internal sealed class UiCanvas
{
    private readonly DrawVertex[] _vertices = new DrawVertex[256];
    /// <summary>
    /// Room for the largest fan: 256 points make 254 triangles, or 762 indices.
    /// </summary>
    private readonly int[] _indices = new int[768];

    public UiCanvas(DrawList list)
    {
        List = list;
    }

    public DrawList List { get; set; }

    public static Vector2 ToScreen(in Matrix4x4 toRoot, Vector2 local)
    {
        var p = Vector2.Transform(local, toRoot);
        return UiRoot.DesignToScreen(p);
    }

    /// <summary>A rectangle of the widget's space with the part <paramref name="uv"/> of a texture (uv y down).</summary>
    public void Quad(ImageSource? texture, in UiItem item, Rect local, Rect uv, Color color)
    {
        if (local.Width <= 0f || local.Height <= 0f)
            return;
        var m = item.ToRoot;
        // Corners run from the top left, clockwise on an unrotated widget. Local y goes up and uv
        // y goes down, so YMax pairs with uv.Y.
        List.AddQuad(
            texture,
            ToScreen(m, new Vector2(local.X, local.YMax)),
            ToScreen(m, new Vector2(local.XMax, local.YMax)),
            ToScreen(m, new Vector2(local.XMax, local.Y)),
            ToScreen(m, new Vector2(local.X, local.Y)),
            new Vector2(uv.X, uv.Y),
            new Vector2(uv.XMax, uv.Y),
            new Vector2(uv.XMax, uv.YMax),
            new Vector2(uv.X, uv.YMax),
            color,
            BlendMode.Alpha,
            item.Clip
        );
    }

    /// <summary>A fan around <paramref name="points"/>[0]; each point has its texture coordinate.</summary>
    public void Fan(ImageSource? texture, in UiItem item, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color color)
    {
        // Points past the buffer's 256 are dropped, and fewer than three draw nothing. There must
        // be at least as many uvs as points used.
        var n = Math.Min(points.Length, _vertices.Length);
        if (n < 3)
            return;
        var m = item.ToRoot;
        for (var i = 0; i < n; i++)
            _vertices[i] = new DrawVertex(ToScreen(m, points[i]), uvs[i], color);
        var k = 0;
        for (var i = 1; i + 1 < n; i++)
        {
            // Five points give 0-1-2, 0-2-3 and 0-3-4, which fills the outline properly only if
            // every point can be joined to the first from inside, as in a convex shape.
            _indices[k++] = 0;
            _indices[k++] = i;
            _indices[k++] = i + 1;
        }
        // The spans point into buffers that the next call overwrites.
        List.AddTriangles(texture, _vertices.AsSpan(0, n), _indices.AsSpan(0, k), BlendMode.Alpha, item.Clip);
    }
}
