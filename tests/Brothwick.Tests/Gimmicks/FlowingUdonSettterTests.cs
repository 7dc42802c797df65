/*
 * Checks how a FlowingUdonSettter arranges a row of bars, each with a noodle spawner and a
 * catcher. Flow builds the scene text from the Bar pieces, and one frame after placing, the tests
 * read the shuffled order, delays, lengths and catcher positions from the bars.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Gimmicks.Holders;

namespace Brothwick.Tests.Gimmicks;

public class FlowingUdonSettterTests
{
    /// <summary>
    /// One item for the children list in Flow, so its indentation must fit there. The catcher rests
    /// at (0, -2) from its bar, the point the tolerance is measured from.
    /// </summary>
    private static string Bar(string name, float x) => $$"""
                - name: {{name}}
                  position: [{{x}}, 0]
                  children:
                    - { name: Spawn, components: [{ UdonSpawn: { _length: 3, _angle: -90 } }] }
                    - { name: Catcher, position: [0, -2], components: [{ UdonCatcher: {} }, { Body2D: { _bodyType: Kinematic } }, { BoxCollider2D: { _isTrigger: true, _size: [0.3, 0.3] } }] }
        """;

    /// <summary>
    /// The bar list refers to objects by path, so its names must match those given to the children:
    /// B0, B1 and so on. Bars stand 1.2 apart from x -2.4.
    /// </summary>
    private static string Flow(int bars) =>
        """
        object:
          name: Flow
          components:
            - FlowingUdonSettter: { _barList: [
        """
        + string.Join(", ", Enumerable.Range(0, bars).Select(i => $"\"@Flow/B{i}\""))
        + """
        ], _isSettingSpawnDelay: true, _isSettingCatcherPostion: true, _catcherPostionToleranceMin: [-0.2, 0], _catcherPostionToleranceMax: [0.2, 0.1] }
          children:

        """
        + string.Join("\n", Enumerable.Range(0, bars).Select(i => Bar("B" + i, i * 1.2f - 2.4f)));

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(3, 6)]
    [InlineData(4, 5)]
    public void TheBarsSpawnStaggeredInTheirShuffledOrderAndOneFromTheFourthOnIsLeftUncaught(int seed, int bars)
    {
        using var world = new PlayWorld(seed, stage: 17);
        var flow = world.Place<FlowingUdonSettter>(Flow(bars));
        world.Frames(1);
        Assert.Equal(bars, flow.Bars.Count);
        // Equal count and no repeats together mean the shuffle lost and doubled no bar.
        Assert.Equal(bars, flow.Bars.Distinct().Count());
        // Delays follow the shuffled order, not the position in the row: 0.1, 0.9, 1.7, 2.5
        // seconds and so on.
        for (var i = 0; i < bars; i++)
            Assert.Equal(0.1f + 0.8f * i, flow.Bars[i].GetComponentInChildren<UdonSpawn>()!.SpawnDelay, 1);
        var open = flow.Bars.Select((b, i) => (b, i)).Where(x => x.b.GetComponentInChildren<UdonCatcher>() is null).ToList();
        var (bar, index) = Assert.Single(open);
        // The index counts from 0, so with four bars only the last can be open. That bar's noodle
        // is cut from 3 to 1.4.
        Assert.True(index >= 3);
        Assert.Equal(1.4f, bar.GetComponentInChildren<UdonSpawn>()!.Length);
        Assert.All(flow.Bars.Where(b => b != bar), b => Assert.Equal(3f, b.GetComponentInChildren<UdonSpawn>()!.Length));
    }

    [Fact]
    public void TheCatchersMoveWithinTheirTolerance()
    {
        using var world = new PlayWorld(7, stage: 17);
        var flow = world.Place<FlowingUdonSettter>(Flow(4));
        world.Frames(1);
        foreach (var bar in flow.Bars)
        {
            // Looked up by object name, since a bar may have no UdonCatcher component to search
            // for.
            var catcher = bar.Transform.Find("Catcher")!;
            var offset = catcher.Position - (bar.Transform.Position + new Vector3(0f, -2f, 0f));
            Assert.InRange(offset.X, -0.2f, 0.2f);
            Assert.InRange(offset.Y, 0f, 0.1f);
        }
    }
}
