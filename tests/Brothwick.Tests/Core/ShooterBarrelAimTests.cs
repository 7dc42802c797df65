/*
 * Checks that a push of 300 along x turns counter-clockwise with the barrel's angle, including a
 * negative one and 450, which acts as 90.
 */
using Brothwick.Game.Core.Spawn;

namespace Brothwick.Tests.Core;

public class ShooterBarrelAimTests
{
    [Theory]
    [InlineData(0f, 300f, 0f)]
    [InlineData(90f, 0f, 300f)]
    [InlineData(180f, -300f, 0f)]
    [InlineData(-90f, 0f, -300f)]
    [InlineData(450f, 0f, 300f)]
    public void ThePushTurnsWithTheBarrel(float degrees, float x, float y)
    {
        var push = ShooterBarrelAim.Turned(new Vector2(300f, 0f), degrees);
        Assert.Equal(x, push.X, 2);
        Assert.Equal(y, push.Y, 2);
    }
}
