using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>A dart: a noodle tip that enters it has the dart stage cut the noodle.</summary>
public sealed class DartObject : Component
{
    [Setting]
    private StageDart? _stageDark;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (StageOps.IsTip(other))
            _stageDark?.BreakUdon();
    }
}
