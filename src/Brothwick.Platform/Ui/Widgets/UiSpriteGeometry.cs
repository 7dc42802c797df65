/*
 * Cuts a sprite's picture into textured quads or a triangle fan and hands them to the canvas.
 * Sliced makes a three by three grid of quads, while Filled draws nothing, one quad or, through
 * Radial and Edge, a pie. Nothing is kept between calls. Widget rectangles have y going up but
 * picture fractions have v going down from the top, so each path turns the vertical axis over, and
 * positions and picture fractions must be changed together.
 */
using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Ui;

/// <summary>The triangles of sliced and filled sprites.</summary>
internal static class UiSpriteGeometry
{
    public static void Sliced(UiCanvas canvas, in UiItem item, ImageSource texture, Rect rect, UiInsets border, Color color)
    {
        // At least one pixel, so the border fractions below never divide by zero.
        var w = Math.Max(1, texture.Width);
        var h = Math.Max(1, texture.Height);
        // Borders larger than the widget shrink together so the corners still meet.
        var fx = Math.Min(1f, rect.Width / Math.Max(1e-3f, border.Left + border.Right));
        // With borders of 30 and 30 in a widget 40 high the factor is 2/3, so each border becomes
        // 20 and they meet in the middle.
        var fy = Math.Min(1f, rect.Height / Math.Max(1e-3f, border.Bottom + border.Top));
        ReadOnlySpan<float> xs = [rect.X, rect.X + border.Left * fx, rect.XMax - border.Right * fx, rect.XMax];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + border.Bottom * fy, rect.YMax - border.Top * fy, rect.YMax];
        // The picture's borders are not shrunk by fx: a squeezed corner still shows its whole part
        // of the picture. A left border of 20 in a picture 100 wide ends at 0.2.
        ReadOnlySpan<float> us = [0f, border.Left / w, 1f - border.Right / w, 1f];
        // Runs from 1 to 0 because ys starts at the bottom, where v is 1.
        ReadOnlySpan<float> vs = [1f, 1f - border.Bottom / h, border.Top / h, 0f];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                var local = Rect.FromMinMax(new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]));
                // The v limits are swapped since vs falls as j rises, which makes vs[j + 1] the
                // smaller one.
                var uv = Rect.FromMinMax(new Vector2(us[i], vs[j + 1]), new Vector2(us[i + 1], vs[j]));
                canvas.Quad(texture, item, local, uv, color);
            }
    }

    public static void Filled(UiCanvas canvas, in UiItem item, ImageSource texture, Rect rect, UiFillDirection direction, float amount, bool clockwise, Color color)
    {
        if (amount <= 0f)
            return;
        if (amount >= 1f)
        {
            canvas.Quad(texture, item, rect, new Rect(0f, 0f, 1f, 1f), color);
            return;
        }
        switch (direction)
        {
            case UiFillDirection.Horizontal:
                {
                    // At 0.25 of a width of 200, the strip is the left 50 with u from 0, or the
                    // right 50 with u from 0.75. Cutting both alike uncovers the picture without
                    // stretching it.
                    var x = clockwise ? rect.X : rect.XMax - rect.Width * amount;
                    var u = clockwise ? 0f : 1f - amount;
                    canvas.Quad(texture, item, rect with { X = x, Width = rect.Width * amount }, new Rect(u, 0f, amount, 1f), color);
                    break;
                }
            case UiFillDirection.Vertical:
                {
                    var y = clockwise ? rect.Y : rect.YMax - rect.Height * amount;
                    // A fill from the bottom needs the end of the v range: an amount of 0.25 shows
                    // v from 0.75 to 1.
                    var v = clockwise ? 1f - amount : 0f;
                    canvas.Quad(texture, item, rect with { Y = y, Height = rect.Height * amount }, new Rect(0f, v, 1f, amount), color);
                    break;
                }
            default:
                Radial(canvas, item, texture, rect, amount, clockwise, color);
                break;
        }
    }

    /// <summary>A pie from twelve o'clock: the centre, the start edge, the corners passed, the end edge.</summary>
    private static void Radial(UiCanvas canvas, in UiItem item, ImageSource texture, Rect rect, float amount, bool clockwise, Color color)
    {
        var centre = rect.Center;
        var half = new Vector2(rect.Width / 2f, rect.Height / 2f);
        var sweep = amount * 360f;
        // The angle of the top right corner above the horizontal: 45 degrees for a square, about
        // 26.6 for a widget twice as wide as high. The four corners follow from it by symmetry.
        var corner = MathF.Atan2(half.Y, half.X) * Angles.Rad2Deg;
        // Must stay in rising order, as the fan joins neighbouring points. The sweep comes last
        // and always passes the test below, so it closes the pie.
        Span<float> turns = [0f, 90f - corner, 90f + corner, 270f - corner, 270f + corner, sweep];
        // Room for the centre and all six turns; a longer list of turns needs more.
        Span<Vector2> points = stackalloc Vector2[7];
        Span<Vector2> uvs = stackalloc Vector2[7];
        var n = 0;
        points[n++] = centre;
        foreach (var turn in turns)
        {
            // In a square, an amount of 0.3 sweeps 108 degrees and keeps 0, 45 and 108.
            if (turn > sweep)
                continue;
            // Twelve o'clock is 90 degrees in the usual counterclockwise measure, so clockwise
            // turns are subtracted.
            points[n++] = Edge(centre, half, clockwise ? 90f - turn : 90f + turn);
        }
        for (var i = 0; i < n; i++)
            uvs[i] = new Vector2((points[i].X - rect.X) / rect.Width, 1f - (points[i].Y - rect.Y) / rect.Height);
        canvas.Fan(texture, item, points[..n], uvs[..n], color);
    }

    private static Vector2 Edge(Vector2 centre, Vector2 half, float degrees)
    {
        var a = degrees * Angles.Deg2Rad;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // A direction almost parallel to a side never reaches it, so the huge value leaves the
        // choice to the other axis.
        var tx = MathF.Abs(dir.X) > 1e-6f ? half.X / MathF.Abs(dir.X) : float.MaxValue;
        var ty = MathF.Abs(dir.Y) > 1e-6f ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
        // The nearer crossing is the one on the rectangle's outline; the farther lies outside it.
        return centre + dir * MathF.Min(tx, ty);
    }
}
