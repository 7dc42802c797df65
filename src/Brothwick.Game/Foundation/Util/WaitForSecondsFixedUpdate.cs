using System.Collections;

namespace Brothwick.Game.Foundation.Util;

/// <summary>Waits a number of physics steps, so the wait stands still while the game is paused.</summary>
public sealed class WaitForSecondsFixedUpdate : Component
{
    public static IEnumerator Wait(float seconds)
    {
        var count = (int)MathF.Ceiling(seconds / Clock.FixedDeltaTime);
        for (var i = 0; i < count; i++)
            yield return Brothwick.Platform.Timing.Wait.PhysicsStep;
    }
}
