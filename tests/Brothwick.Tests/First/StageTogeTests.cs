/*
 * Tests the rain of short and long bars that StageToge builds from two templates. The first test
 * reads the queue one frame after the start and checks its size, colliders, heights and tilts
 * under several seeds. The second lets the bars fall for a while, calls StopStage and checks that
 * they no longer move.
 */
using Brothwick.Game.Stages.First;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StageTogeTests
{
    /// <summary>
    /// The template has a box collider, so a queued bar without one has had it taken away.
    /// </summary>
    private static SceneObject Bar(string name)
    {
        var bar = SceneObject.Create(name);
        bar.AddComponent<BoxCollider2D>();
        bar.AddComponent<AreaEffector2D>();
        return bar;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheQueueHoldsOneLongBarMoreThanTheCountAndOnlyTheLastFourAreSolid(int seed)
    {
        using var world = new GameWorld(seed);
        var toge = StageRig.Add<StageToge>(SceneObject.Create("Rain"),
            ("_shortPrefaps", Bar("ShortTemplate")), ("_longPrefaps", Bar("LongTemplate")),
            ("_leftPos", new Vector3(-1.6f, 0f, 0f)), ("_rightPos", new Vector3(1.6f, 0f, 0f)));
        world.Frames(1);
        // Queued bars are renamed to plain "Long", which tells them from the short ones and from
        // the template.
        var longs = toge.Queue.Where(b => b.Name == "Long").ToList();
        Assert.InRange(longs.Count, 7, 9);
        // Only the final four long bars may touch the noodle: with 8 in the queue, the first 4
        // have no collider.
        Assert.All(longs.Take(longs.Count - 4), b => Assert.Null(b.GetComponent<BoxCollider2D>()));
        Assert.All(longs.Skip(longs.Count - 4), b => Assert.NotNull(b.GetComponent<BoxCollider2D>()));
        Assert.All(toge.Queue, b => Assert.True(b.Transform.Position.Y >= 20f));
        foreach (var b in longs)
            Assert.Equal(b.Transform.Position.X < 0f ? -15f : 15f, NormalisedZ(b), 2);
    }

    [Fact]
    public void AfterStopStageTheBarsStayWhereTheyAre()
    {
        using var world = new GameWorld(1);
        var toge = StageRig.Add<StageToge>(SceneObject.Create("Rain"),
            ("_shortPrefaps", Bar("ShortTemplate")), ("_longPrefaps", Bar("LongTemplate")),
            ("_leftPos", new Vector3(-1.6f, 0f, 0f)), ("_rightPos", new Vector3(1.6f, 0f, 0f)));
        world.Frames(1);
        // Copied to a list so that the same bars are watched even if the queue changes during the
        // fall.
        var bars = toge.Queue.ToList();
        world.Frames(130);
        Assert.True(toge.ShouldUpdate);
        toge.StopStage();
        var onScreen = bars.Where(o => o.Transform.Position.Y < 8f).ToList();
        // Without this, an empty selection would make the comparison of heights pass with nothing
        // tested.
        Assert.NotEmpty(onScreen);
        var before = onScreen.Select(o => o.Transform.Position.Y).ToList();
        world.Frames(30);
        Assert.Equal(before, onScreen.Select(o => o.Transform.Position.Y).ToList());
    }

    /// <summary>
    /// Euler angles are read as 0 to 360, so a tilt of -15 comes back as 345 and is folded to -15
    /// here.
    /// </summary>
    private static float NormalisedZ(SceneObject o)
    {
        var z = o.Transform.EulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }
}
