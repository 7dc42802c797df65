namespace Brothwick.Platform.Graphics.Text;

/// <summary>Wraps a paragraph at spaces and between CJK characters so that each line fits a width.</summary>
internal static class LineBreaker
{
    /// <summary>The lines as ranges of the boxes, spaces at the breaks left out.</summary>
    public static List<(int Start, int End)> Wrap(IReadOnlyList<GlyphBox> boxes, GlyphSetter setter, float maxWidth)
    {
        var lines = new List<(int Start, int End)>();
        var start = SkipSpaces(boxes, 0);
        while (start < boxes.Count)
        {
            var end = FitLine(boxes, start, setter, maxWidth);
            lines.Add((start, TrimSpaces(boxes, start, end)));
            start = SkipSpaces(boxes, end);
        }
        if (lines.Count == 0)
            lines.Add((0, 0));
        return lines;
    }

    // The furthest break that still fits; a word too long for any line is cut where it overflows.
    private static int FitLine(IReadOnlyList<GlyphBox> boxes, int start, GlyphSetter setter, float maxWidth)
    {
        var best = -1;
        for (var end = start + 1; end <= boxes.Count; end++)
        {
            if (end < boxes.Count && !MayBreakBefore(boxes, end))
                continue;
            if (Width(boxes, start, TrimSpaces(boxes, start, end), setter) > maxWidth)
                break;
            best = end;
        }
        if (best > start)
            return best;
        var cut = start + 1;
        while (cut < boxes.Count && Width(boxes, start, cut + 1, setter) <= maxWidth)
            cut++;
        return cut;
    }

    private static bool MayBreakBefore(IReadOnlyList<GlyphBox> boxes, int index)
    {
        var before = boxes[index - 1];
        var after = boxes[index];
        if (TextLine.IsSpace(after))
            return false;
        return TextLine.IsSpace(before) || CjkRanges.MayBreakBetween(before.Codepoint, after.Codepoint);
    }

    private static float Width(IReadOnlyList<GlyphBox> boxes, int start, int end, GlyphSetter setter) =>
        TextLine.Set(boxes, start, end, setter).Width;

    private static int TrimSpaces(IReadOnlyList<GlyphBox> boxes, int start, int end)
    {
        while (end > start && TextLine.IsSpace(boxes[end - 1]))
            end--;
        return end;
    }

    private static int SkipSpaces(IReadOnlyList<GlyphBox> boxes, int index)
    {
        while (index < boxes.Count && TextLine.IsSpace(boxes[index]))
            index++;
        return index;
    }
}
