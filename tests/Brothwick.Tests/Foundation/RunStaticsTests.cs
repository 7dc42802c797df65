/*
 * Checks that a handler added during one GameWorld is gone in the next. The static constructor
 * registers a reset that empties Raised, and starting a new world runs it.
 */
using Brothwick.Game.Foundation.Util;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Foundation;

public class RunStaticsTests
{
    private static int _handled;

    private static event Action Raised = delegate { };

    static RunStaticsTests() => RunStatics.Register(() => Raised = delegate { });

    [Fact]
    public void ANewRunForgetsTheHandlersOfTheLastOne()
    {
        using (new GameWorld())
            Raised += () => _handled++;
        using var world = new GameWorld();
        Raised();
        Assert.Equal(0, _handled);
    }
}
