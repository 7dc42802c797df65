/*
 * Checks on stage 93 when the tap starts to pour, how many drops it lets out and that the drain
 * takes them.
 */
using Brothwick.Game.DrawMode.Gimmicks;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.DrawMode;

public class WaterTests
{
    /// <summary>
    /// Drops are the tap's cloned children. Inactive ones count too, so those swallowed by the
    /// drain stay in the total.
    /// </summary>
    private static List<SceneObject> Drops(WaterController tap) =>
        tap.SceneObject.Transform.Children.Select(c => c.SceneObject).Where(o => o.Name.Contains("(Clone)", StringComparison.Ordinal)).ToList();

    [Fact]
    public void TheTapWaitsForTheFirstStrokeAndItsDelayThenPoursItsAmountIntoTheDrain()
    {
        // Stage 93: with no bridge, every drop runs off the shelf into the drain.
        using var world = new DrawWorld(93);
        var tap = SceneObject.FindFirst<WaterController>()!;
        world.Frames(120);
        Assert.Empty(Drops(tap));

        world.Draw(new Vector2(0f, -2f));
        world.Frames(45);
        Assert.Empty(Drops(tap));

        world.Frames(60 * 8);
        // The tap may overshoot its amount, by at most maxValue - 2: an amount of 10 with a
        // maxValue of 4 allows 10 to 12.
        Assert.InRange(tap.waterStep, tap.waterAmount, tap.waterAmount + tap.maxValue - 2);
        var drops = Drops(tap);
        Assert.Equal(tap.waterStep, drops.Count);
        Assert.Contains(drops, d => !d.ActiveSelf);
    }
}
