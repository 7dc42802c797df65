/*
 * Tests carriers that hold a noodle with a pair of chopsticks and later let it go. Stage 34 has
 * three pairs, of which one is released; stage 15 has one pair that wanders and lets go by its own
 * count. Holding is judged throughout by whether the carrier still has its DistanceJoint2D, and
 * several seeds are tried because the release time is drawn at random.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Second.Carriers;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class ChopstickTests
{
    private static bool Holds(ChopstickCarrier carrier) => carrier.GetComponent<DistanceJoint2D>() is not null;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheManagerLetsGoOfExactlyOnePairAfterTenToThirteenWholeSeconds(int seed)
    {
        using var world = new GameWorld(seed);
        StageScene.Open(34);
        world.Frames(2);
        var pairs = SceneObject.FindAll<Stage34>();
        Assert.Equal(3, pairs.Length);
        world.Seconds(9.9f);
        Assert.All(pairs, p => Assert.True(Holds(p)));
        // Until gives the world's running time, not the length of this wait: the limit is 5, yet
        // the result must be at least 10.
        var at = world.Until(() => pairs.Any(p => !Holds(p)), 5f);
        Assert.InRange(at, 10f, 13.1f);
        // The time must lie within 0.1 of a whole second, so 12.05 passes and 12.4 doesn't.
        Assert.Equal(MathF.Round(at), at, 0.1f);
        world.Seconds(3f);
        // Three more seconds pass first, so a second pair letting go late would be caught.
        Assert.Single(pairs, p => !Holds(p));
    }

    [Fact]
    public void TheWanderingPairTurnsBackPastItsLeftLimit()
    {
        using var world = new GameWorld(4);
        StageScene.Open(15);
        world.Frames(2);
        var carrier = SceneObject.FindFirst<Stage15>()!;
        var body = carrier.GetComponent<Body2D>()!;
        var minX = float.MaxValue;
        var turned = false;
        for (var i = 0; i < 60 * 9; i++)
        {
            world.Frames(1);
            minX = MathF.Min(minX, body.Position.X);
            // A move to the right counts as a turn only once the pair has been at -0.5 or beyond,
            // so drifting right at the start doesn't pass. The 0.05 keeps out mere jitter.
            turned |= minX <= -0.5f && body.Velocity.X > 0.05f;
        }
        Assert.True(minX <= -0.5f, $"reached {minX}");
        Assert.True(turned);
        Assert.True(Holds(carrier));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void StageFifteensPairLetsGoByItselfAfterItsCountAndTheNoodleDropsFromRest(int seed)
    {
        using var world = new GameWorld(seed);
        StageScene.Open(15);
        world.Frames(2);
        var carrier = SceneObject.FindFirst<Stage15>()!;
        var count = carrier.CountTime;
        Assert.InRange(count, 10f, 15f);
        Assert.Equal(MathF.Round(count), count);
        var at = world.Until(() => !Holds(carrier), 17f);
        // Half a second of waiting before the count starts.
        Assert.Equal(count + 0.5f, at, 0.1f);
        var udon = SceneObject.FindFirst<Udon>()!;
        // Read at the moment of release, before the noodle has had time to gather speed, so a
        // shove given by the carrier would show.
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.True(b.Velocity.Length() < 0.6f));
        var top = udon.TopTip!.Transform.Position.Y;
        world.Seconds(0.3f);
        Assert.True(udon.TopTip!.Transform.Position.Y < top - 0.5f, "the noodle falls once let go");
    }
}
