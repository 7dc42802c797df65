using Brothwick.Platform.Graphics;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Sheets;

/// <summary>The pictures of one stage on the sheet.</summary>
internal sealed record SheetRow(RunSpec Spec)
{
    public List<RasterImage> Pictures { get; } = new();
}
