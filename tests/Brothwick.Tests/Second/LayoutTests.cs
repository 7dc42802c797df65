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
