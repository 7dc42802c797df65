/*
 * Runs the knife and bomb droppers in a simulated world and checks how many objects they drop, at
 * which x, and when they stop. A test describes its spawner as scene text with an inactive
 * template child, places it in a PlayWorld, steps frames and then collects the copies through
 * Dropped. Waits are frame counts, with 60 frames to a second, so they have to stay in step with
 * the delays in the scene text.
 */
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class ThrowerTests
{
    private const string Knife = """
        object:
          name: Knife
          active: false
          components:
            - Knife: {}
            - Body2D: { _gravityScale: 0 }
        """;

    /// <summary>
    /// The doubled dollar sign makes only {{quantity}} an inserted value, so the single braces of
    /// the component maps stay literal.
    /// </summary>
    private static string Lanes(int quantity) => $$"""
        object:
          name: Lanes
          components:
            - SpawnKnifeLimit: { KnifePrefaps: "@Lanes/Knife", Quantity: {{quantity}}, Delay: 0.2, Force: [0, -50, 0] }
          children:
            - { name: Knife, active: false, components: [{ Knife: {} }, { Body2D: { _gravityScale: 0 } }] }
        """;

    /// <summary>
    /// Needs both tests: the template child is inactive and has no Clone in its name, so only live
    /// copies are counted.
    /// </summary>
    private static List<SceneObject> Dropped(SceneObject lanes) =>
        lanes.Transform.Children.Select(c => c.SceneObject).Where(o => o.ActiveSelf && o.Name.Contains("Clone")).ToList();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ThreeKnivesUseTheThreeLanesOnceEachInRandomOrder(int seed)
    {
        using var world = new PlayWorld(seed);
        var lanes = world.Place(Lanes(3), new Vector3(0f, 5f, 0f));
        world.Frames(60);
        var limit = lanes.GetComponent<SpawnKnifeLimit>()!;
        // Lanes are drawn in random order, so they are sorted first; a lane used twice would give,
        // say, 0, 1, 1 and fail.
        Assert.Equal(new[] { 0, 1, 2 }, limit.UsedLanes.OrderBy(l => l));
        var xs = Dropped(lanes).Select(k => k.Transform.Position.X).OrderBy(x => x).ToList();
        Assert.Equal(3, xs.Count);
        // The force has no sideways part, so a knife keeps its lane's x, and the sorted three must
        // fall one into each two-unit band from -3 to 3.
        Assert.InRange(xs[0], -3f, -1f);
        Assert.InRange(xs[1], -1f, 1f);
        Assert.InRange(xs[2], 1f, 3f);
    }

    /// <summary>
    /// A quantity of 0 still yields one knife, and 5 is cut to 3, the number of lanes.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 3)]
    public void NoMoreKnivesComeThanThereAreFreeLanesAndTheFirstComesAnyway(int quantity, int expected)
    {
        using var world = new PlayWorld();
        var lanes = world.Place(Lanes(quantity), new Vector3(0f, 5f, 0f));
        world.Frames(180);
        Assert.Equal(expected, Dropped(lanes).Count);
    }

    [Fact]
    public void ACountOfNoneThrowsExactlyOneBombAndThenSwitchesTheNoodleOn()
    {
        using var world = new PlayWorld();
        var thrower = world.Place("""
            object:
              name: Thrower
              components:
                - SpawnBomb: { _bombPrefaps: "@Thrower/Bomb", _minBomb: 0, _maxBomb: 0, _rangeRandom: 0.5, _udonSpawn: "@Thrower/Noodle" }
              children:
                - { name: Bomb, active: false, components: [{ Body2D: { _gravityScale: 0 } }] }
                - { name: Noodle, active: false }
            """, new Vector3(0f, 5f, 0f));
        var noodle = thrower.Transform.Find("Noodle")!.SceneObject;
        world.Frames(40);
        Assert.False(noodle.ActiveSelf);
        world.Frames(60);
        Assert.True(noodle.ActiveSelf);
        // Two more seconds give a second bomb time to appear if the count of none were not kept.
        world.Frames(120);
        Assert.Single(Dropped(thrower));
        Assert.InRange(Dropped(thrower)[0].Transform.Position.X, -0.5f, 0.5f);
    }

    [Fact]
    public void AStoppedBomberThrowsNoMoreAndNeverSwitchesTheNoodleOn()
    {
        using var world = new PlayWorld();
        var thrower = world.Place("""
            object:
              name: Thrower
              components:
                - SpawnBomb: { _bombPrefaps: "@Thrower/Bomb", _minBomb: 3, _maxBomb: 4, _udonSpawn: "@Thrower/Noodle" }
              children:
                - { name: Bomb, active: false, components: [{ Body2D: { _gravityScale: 0 } }] }
                - { name: Noodle, active: false }
            """);
        world.Frames(100);
        // How many bombs fell before the stop is left open; the test only needs that number not to
        // grow afterwards.
        var thrown = Dropped(thrower).Count;
        thrower.GetComponent<SpawnBomb>()!.StopSpawn();
        world.Frames(400);
        Assert.Equal(thrown, Dropped(thrower).Count);
        Assert.Equal(999, thrower.GetComponent<SpawnBomb>()!.CurrentBomb);
        Assert.False(thrower.Transform.Find("Noodle")!.SceneObject.ActiveSelf);
    }
}
