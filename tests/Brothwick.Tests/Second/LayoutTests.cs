using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class LayoutTests
{
    private static float Z(string path) => SceneObject.Find(path)!.Transform.LocalEulerAngles.Z;

    [Fact]
    public void TheBowlStaysShutForFourSecondsAndIsOpenOneSecondAfterFiveAndAHalf()
    {
        using var world = new GameWorld(4);
        StageScene.Open(78);
        world.Seconds(3.95f);
        Assert.Equal(0f, Z("RightHalf"), 2);
        world.Seconds(2.7f);
        Assert.Equal(60f, Z("RightHalf"), 1);
        Assert.Equal(300f, Z("LeftHalf"), 1);
    }
}

public class WaveTests
{
    [Fact]
    public void EachWaveLetsItsNoodlesOutThreeQuartersOfASecondApartAndWaitsForItsTime()
    {
        using var world = new GameWorld(2);
        var spawned = 0;
        void Count(SceneObject _) => spawned++;
        Brothwick.Game.Core.Spawn.UdonSpawn.OnUdonSpawn += Count;
        try
        {
            StageScene.Open(83);
            // Nobody catches here: without the losing line the stage plays on to its last wave.
            SceneObject.Destroy(SceneObject.Find("GameOverLine")!);
            var counts = new List<int>();
            foreach (var until in new[] { 0.5f, 1.7f, 6.9f, 8.7f, 14.9f, 16.7f })
            {
                world.Seconds(until - Brothwick.Platform.Timing.Clock.Time);
                counts.Add(spawned);
            }
            Assert.Equal(new[] { 1, 3, 3, 6, 6, 9 }, counts);
        }
        finally
        {
            Brothwick.Game.Core.Spawn.UdonSpawn.OnUdonSpawn -= Count;
        }
    }
}
