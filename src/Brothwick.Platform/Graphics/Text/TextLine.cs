using System.Text;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>One line of glyphs with their pen positions, measured from the line's own pen start.</summary>
internal sealed class TextLine
{
    private TextLine(GlyphBox[] glyphs, float[] pens)
    {
        Glyphs = glyphs;
        Pens = pens;
    }

    public IReadOnlyList<GlyphBox> Glyphs { get; }
    public IReadOnlyList<float> Pens { get; }

    /// <summary>Left edge of the line's box: the pen start, or further left where ink reaches past it.</summary>
    public float Left { get; private init; }

    /// <summary>Right edge of the line's box: the last advance, or further right where ink reaches past it.</summary>
    public float Right { get; private init; }

    /// <summary>Highest ink, y down from the baseline; 0 for a line without ink.</summary>
    public float InkTop { get; private init; }

    /// <summary>Lowest ink below the baseline; 0 for a line without ink.</summary>
    public float InkBottom { get; private init; }

    public float Width => Right - Left;

    public static TextLine Set(IReadOnlyList<GlyphBox> boxes, int start, int end, GlyphSetter setter)
    {
        var glyphs = new GlyphBox[end - start];
        var pens = new float[glyphs.Length];
        float pen = 0, left = 0, right = 0, top = 0, bottom = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var box = boxes[start + i];
            if (i > 0)
                pen += setter.Kern(glyphs[i - 1], box);
            glyphs[i] = box;
            pens[i] = pen;
            if (box.HasInk)
            {
                left = Math.Min(left, pen + box.Ink.Left);
                right = Math.Max(right, pen + box.Ink.Right);
                top = Math.Min(top, box.Ink.Top);
                bottom = Math.Max(bottom, box.Ink.Bottom);
            }
            pen += box.Advance;
        }
        return new TextLine(glyphs, pens)
        {
            Left = left,
            Right = Math.Max(right, pen),
            InkTop = top,
            InkBottom = bottom,
        };
    }

    public static bool IsSpace(GlyphBox box) => Rune.IsWhiteSpace(new Rune(box.Codepoint));
}
