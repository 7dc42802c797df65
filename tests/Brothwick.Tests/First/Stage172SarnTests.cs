/*
 * Checks that the four bars of Stage172Sarn are placed from the cup's position, shifted by half
 * its X.
 */
using Brothwick.Game.Stages.First.LateShooters;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class Stage172SarnTests
{
    /// <summary>
    /// With the cup at 2 the shift is 1: lower bars go to -4.75 and 2.75, upper bars to -2.75 and
    /// 4.75.
    /// </summary>
    [Theory]
    [InlineData(0f, -3.75f, 3.75f, -3.75f, 3.75f)]
    [InlineData(2f, -4.75f, 2.75f, -2.75f, 4.75f)]
    [InlineData(-1f, -3.25f, 4.25f, -4.25f, 3.25f)]
    public void LowerBarsMoveAgainstTheCupAndUpperBarsWithIt(float cup, float lowLeft, float lowRight, float topLeft, float topRight)
    {
        using var world = new GameWorld();
        var names = new[] { "_cylinder", "_leftBar", "_rightBar", "_leftTopBar", "_rightTopBar" };
        var objects = names.Select(n => SceneObject.Create(n)).ToArray();
        var host = SceneObject.Create("Bars");
        // Inactive until its fields are set, so the script does not start without them.
        host.SetActive(false);
        var script = host.AddComponent<Stage172Sarn>();
        for (var i = 0; i < names.Length; i++)
            TestFields.Set(script, names[i], objects[i]);
        host.SetActive(true);
        objects[0].Transform.Position = new Vector3(cup, -3.6f, 0f);
        world.Frames(1);
        Assert.Equal(new[] { lowLeft, lowRight, topLeft, topRight }, objects.Skip(1).Select(o => o.Transform.Position.X).ToArray());
    }
}
