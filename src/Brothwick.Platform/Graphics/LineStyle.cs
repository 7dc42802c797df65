using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Graphics;

/// <summary>How a polyline is drawn: widths and colours from its start to its end, closing, caps, and texture repeat.</summary>
internal readonly record struct LineStyle(
    float StartWidth,
    float EndWidth,
    Color StartColor,
    Color EndColor,
    bool Loop,
    bool RoundCaps,
    float RepeatLength
);
