/*
 * Checks that BoundScreen points gravity the other way at a tenth of its strength while its time
 * runs, and that the usual value is back once the time is up or the object goes. Physics2D.Gravity
 * is static, so each test sets it to Normal before Build makes the component, then compares with
 * Normal again at the end.
 */
using Brothwick.Game.Stages.First.Beams;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class BoundScreenTests
{
    private static readonly Vector2 Normal = new(0f, -9.81f);

    private static BoundScreen Build(bool active = true)
    {
        var obj = SceneObject.Create("Bounds");
        // Switched off before the component is added, so a caller passing active false can still
        // change Enabled before the object first becomes active.
        obj.SetActive(false);
        var bounds = obj.AddComponent<BoundScreen>();
        if (active)
            obj.SetActive(true);
        return bounds;
    }

    [Fact]
    public void GravityIsReversedWeaklyThenGivenBackAfterItsTime()
    {
        using var world = new GameWorld();
        Physics2D.Gravity = Normal;
        var bounds = Build();
        world.Frames(2);
        // -9.81 / -10 gives 0.981, a weak upward pull.
        Assert.Equal(Normal.Y / -10f, Physics2D.Gravity.Y, 4);
        Assert.InRange(bounds.time, 9.9f, 11f);
        // 720 frames are twelve seconds at 60 a second, longer than the 11 allowed for time above.
        world.Frames(60 * 12);
        Assert.Equal(Normal, Physics2D.Gravity);
    }

    /// <summary>However the stage is left, the next one finds the world's gravity as it was.</summary>
    [Theory]
    [InlineData("destroyed before it started")]
    [InlineData("disabled before it started")]
    [InlineData("destroyed while reversed")]
    [InlineData("disabled after its time ran out")]
    public void LeavingTheStageNeverLeavesGravityChanged(string how)
    {
        using var world = new GameWorld();
        Physics2D.Gravity = Normal;
        var bounds = Build(active: false);
        switch (how)
        {
            case "destroyed before it started":
                bounds.SceneObject.SetActive(true);
                // No frame runs between activation and Destroy, so the component goes before its
                // first update.
                SceneObject.Destroy(bounds.SceneObject);
                break;
            case "disabled before it started":
                bounds.Enabled = false;
                bounds.SceneObject.SetActive(true);
                bounds.SceneObject.SetActive(false);
                break;
            case "destroyed while reversed":
                bounds.SceneObject.SetActive(true);
                world.Frames(30);
                // Proves the reversal took place; without it this case could pass with gravity
                // never touched.
                Assert.NotEqual(Normal, Physics2D.Gravity);
                SceneObject.Destroy(bounds.SceneObject);
                break;
            case "disabled after its time ran out":
                bounds.SceneObject.SetActive(true);
                world.Frames(60 * 12);
                // Stands for a later change by other code: disabling after the time ran out must
                // leave -5 alone, not restore a second time.
                Physics2D.Gravity = new Vector2(0f, -5f);
                bounds.Enabled = false;
                Assert.Equal(-5f, Physics2D.Gravity.Y);
                Physics2D.Gravity = Normal;
                break;
        }
        world.Frames(2);
        Assert.Equal(Normal, Physics2D.Gravity);
    }
}
