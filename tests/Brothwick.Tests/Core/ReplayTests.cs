using System.Numerics;
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Core;

/// <summary>A run is a function of its seed and its input: replaying both gives the same play.</summary>
[Collection(Storage.PreferencesCollection.Name)]
public sealed class ReplayTests
{
    // Stage 10 draws its spawn points and delays from the run's random source.
    private static List<Vector3> Play(int seed)
    {
        using var world = new GameWorld(seed);
        CacheData.Entity.StageNo = 10;
        SceneDirector.LoadNow("Game", false);
        world.Frames(2);
        var trace = new List<Vector3>();
        var finger = new Vector2(375f, 500f);
        HeadlessHost.Press(finger);
        for (var frame = 0; frame < 60 * 6; frame++)
        {
            // A finger sweeping left and right, the same every run.
            finger.X = 375f + 200f * MathF.Sin(frame / 40f);
            HeadlessHost.Move(finger);
            world.Frames(1);
            if (frame % 10 != 0)
                continue;
            trace.Add(SceneObject.FindAll<UdonCylinder>().Single().Transform.Position);
            trace.AddRange(SceneObject.FindAll<UdonFragment>().Select(f => f.Transform.Position));
        }
        HeadlessHost.Release(finger);
        return trace;
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_play_and_another_seed_does_not()
    {
        var first = Play(7);
        Assert.Equal(first, Play(7));
        Assert.NotEqual(first, Play(8));
    }
}
