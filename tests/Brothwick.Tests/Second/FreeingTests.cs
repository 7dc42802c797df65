using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class FreeingTests
{
    private static int Held() => SceneObject.FindAll<FixingUdonSpwan>().Count(s => s.Ballon?.Udon is not null);

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void TheCatSwatsDownExactlyOneNoodleBetweenThreeAndFiveSeconds(int seed)
    {
        using var world = new GameWorld(seed);
        StageScene.Open(127);
        world.Seconds(2.95f);
        Assert.Equal(4, Held());
        world.Seconds(2.1f);
        Assert.Equal(3, Held());
    }
}
