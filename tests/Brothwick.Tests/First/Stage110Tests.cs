/*
 * Checks that Stage110 leaves one of its layouts active, whatever the seed tried, and that
 * ObjectStage110 wakes a held noodle only for the right striker.
 */
using Brothwick.Game.Gimmicks.Adjusters;
using Brothwick.Game.Stages.First.Controllers;
using Brothwick.Game.Stages.First.TimedLayouts;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class Stage110Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ExactlyOneLayoutStaysActive(int seed)
    {
        using var world = new GameWorld(seed);
        var layouts = Enumerable.Range(0, 3).Select(i => SceneObject.Create("Layout" + i)).ToList();
        StageRig.Add<Stage110>(SceneObject.Create("Layouts"), ("_listPatterm", layouts));
        world.Frames(2);
        Assert.Single(layouts, l => l.ActiveSelf);
    }

    /// <summary>
    /// Both cases use the same body and fall; just the object's name differs, so the name decides
    /// whether the bell responds.
    /// </summary>
    [Theory]
    [InlineData("RollingBall", true)]
    [InlineData("Crate", false)]
    public void OnlyABallStrikingTheBellWakesTheHeldNoodle(string hitter, bool wakes)
    {
        using var world = new GameWorld();
        var line = SceneObject.Create("Line");
        var held = StageRig.Body("Tip", new Vector3(2f, 2f, 0f));
        // True keeps the tip at its world position when it gets its parent.
        held.Transform.SetParent(line.Transform, true);
        var active = line.AddComponent<ActiveUdon>();
        var bell = SceneObject.Create("Bell");
        bell.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 0.4f);
        StageRig.Add<ObjectStage110>(bell, ("_udon", active));
        var ball = StageRig.Body(hitter, new Vector3(0f, 1f, 0f), BodyType2D.Dynamic);
        world.Frames(60);
        Assert.Equal(wakes, held.BodyType == BodyType2D.Dynamic);
        // Shows the striker did fall, so the Crate case does not pass merely because nothing
        // moved.
        Assert.True(ball.Position.Y < 1f);
    }
}
