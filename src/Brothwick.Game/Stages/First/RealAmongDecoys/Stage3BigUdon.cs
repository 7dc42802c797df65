using System.Collections;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>The three-big-noodles stage runs on its spawners alone; its script only waits out the first frame.</summary>
public sealed class Stage3BigUdon : Component
{
    protected override void OnStart() => StartRoutine(WaitFirstFrame());

    private static IEnumerator WaitFirstFrame()
    {
        yield return Wait.EndOfFrame;
    }
}
