/*
 * Checks how the rapids change the global time scale and how it is set back. TouchTheRapids loads
 * the real game scene, sets a starting scale and puts a tip on the script's trigger. One test then
 * ends the game through GameManager, the other destroys the script's object without an end.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Foundation.Util;
using Brothwick.Game.Stages.First.TimedLayouts;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StageFastForwardTests
{
    /// <summary>Stage 190 in the game scene, with a tip dropped straight into its rapids.</summary>
    private static StageFastForward TouchTheRapids(GameWorld world, float scaleBefore)
    {
        CacheData.Entity.StageNo = 190;
        SceneDirector.LoadNow("Game", false);
        world.Frames(3);
        // Set after the scene has loaded and before the tip exists, so this is the scale in force
        // at the touch.
        TimeExtension.SetTimeScale(scaleBefore);
        var script = SceneObject.FindFirst<StageFastForward>()!;
        var tip = SceneObject.Create("Tip");
        tip.Transform.Position = script.Transform.Position;
        // Without gravity the tip stays where it is placed, inside the rapids.
        tip.AddComponent<Body2D>().GravityScale = 0f;
        tip.AddComponent<CircleCollider2D>().Radius = 0.1f;
        world.Frames(6);
        return script;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.4f)]
    public void TheFirstTouchSpeedsUpByHalfAndTheEndSetsTheScaleBackToOne(float before)
    {
        using var world = new GameWorld();
        var script = TouchTheRapids(world, before);
        // The touch multiplies the running scale: 1 becomes 1.5 and 0.4 becomes 0.6.
        Assert.Equal(before * 1.5f, Clock.TimeScale, 4);
        Assert.Equal(2000f, script.GetComponent<BuoyancyEffector2D>()!.FlowMagnitude);
        GameManager.Instance!.GameEnd(true);
        // The end gives 1 even in the case that began at 0.4.
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(StageRig.Get<SceneObject>(script, "_fastFowardMark").ActiveSelf);
    }

    [Fact]
    public void AStageLeftWithoutAnEndHandsBackTheScaleItFoundBeforeTheRapids()
    {
        using var world = new GameWorld();
        var script = TouchTheRapids(world, 1f);
        Assert.Equal(1.5f, Clock.TimeScale, 4);
        SceneObject.Destroy(script.SceneObject);
        world.Frames(1);
        Assert.Equal(1f, Clock.TimeScale);
    }
}
