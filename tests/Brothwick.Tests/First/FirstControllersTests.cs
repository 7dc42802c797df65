/*
 * Checks rules of the wok, stairs and pistol by calling them directly, with no GameWorld and no
 * frames run.
 */
using Brothwick.Game.Stages.First.Controllers;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.First;

public class FirstControllersTests
{
    /// <summary>
    /// The distance is 1 and the speed 3. At offset -1.2 with velocity 3 the wok is past its limit
    /// but already heading back, so it keeps 3.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.5f, 3f)]
    [InlineData(3f, 1.2f, -3f)]
    [InlineData(-3f, -1.2f, 3f)]
    [InlineData(-3f, 1.2f, -3f)]
    [InlineData(3f, -1.2f, 3f)]
    public void TheWokTurnsBackOnlyPastItsDistanceInTheWayItGoes(float vx, float offset, float expected) =>
        Assert.Equal(expected, PanController.NextShakeVelocity(new Vector2(vx, 0f), offset, 1f, 3f).X);

    /// <summary>
    /// The range takes in 90 but not 180; -260 counts because it is the same angle as 100.
    /// </summary>
    [Theory]
    [InlineData(89.9f, false)]
    [InlineData(90f, true)]
    [InlineData(100f, true)]
    [InlineData(180f, false)]
    [InlineData(-260f, true)]
    public void TheWokStopsTippingInItsSecondQuarter(float degrees, bool tipped) => Assert.Equal(tipped, PanController.HasTippedOver(degrees));

    [Fact]
    public void AfterFourStepsThatStayedTheFifthFalls()
    {
        var stairs = SceneObject.Create("Stairs").AddComponent<StairController>();
        for (var i = 0; i < 4; i++)
            Assert.False(stairs.DecideFall(0));
        Assert.True(stairs.DecideFall(3));
        // Falling clears the count, yet a draw of 1 falls at once, without four stays before it.
        Assert.Equal(0, stairs.FallCount);
        Assert.True(stairs.DecideFall(1));
    }

    [Fact]
    public void TheLastRowOfThePistolSetsTheNoodleTurning()
    {
        var pistol = SceneObject.Create("Pistol").AddComponent<PistolController>();
        var (first, middle, last) = pistol.RealShot(4);
        Assert.Equal(new Vector2(90f, 400f), first);
        Assert.Equal(new Vector2(110f, 380f), middle);
        Assert.Equal(new Vector2(130f, 180f), last);
    }
}
