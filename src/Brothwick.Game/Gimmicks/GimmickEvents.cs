using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Game.Gimmicks.Release;

namespace Brothwick.Game.Gimmicks;

/// <summary>The gimmicks' static events, emptied for a new run so that no handler of a past stage is kept.</summary>
public static class GimmickEvents
{
    public static void Clear()
    {
        FixingUdonSpwan.ClearEventHandlers();
        BigBalloon.ClearEventHandlers();
        BigEgg.ClearEventHandlers();
        BigEggBreak.ClearEventHandlers();
    }
}
