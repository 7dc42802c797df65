using System.Globalization;

namespace Brothwick.Playtest.Bench;

/// <summary>One stage's figures: its load, and its frames' update times, physics and allocations.</summary>
public sealed record BenchResult(string Mode, int Stage, double LoadMs, double UpdateP99Ms, double PhysicsMeanMs, double UpdateMeanMs, double BytesPerFrame)
{
    public string ToJson() => string.Create(
        CultureInfo.InvariantCulture,
        $$"""{"mode":"{{Mode}}","stage":{{Stage}},"loadMs":{{LoadMs:F1}},"updateP99Ms":{{UpdateP99Ms:F2}},"physicsMeanMs":{{PhysicsMeanMs:F3}},"updateMeanMs":{{UpdateMeanMs:F3}},"bytesPerFrame":{{BytesPerFrame:F0}}}""");
}
