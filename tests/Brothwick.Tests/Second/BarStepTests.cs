/*
 * Tests a chain of steps linked by Prev and Next, in which something landing on one step lets the
 * next one fall and Reverse turns the chain round. The steps share a static count of remaining
 * moves, AmountBarStepCollided, so tests that depend on it set it before they act. One test plays
 * the whole of stage 203. The others use Chain for three linked steps, Drop for a weight to land
 * on them, or Falls for a lone step.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Second.Mechanics;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Gimmicks;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class BarStepTests
{
    /// <summary>
    /// About 0.216 units. It is both the height of a step's collider and the distance a fallen step
    /// comes to rest below its predecessor.
    /// </summary>
    private const float Height = 24f / 111f;

    [Fact]
    public void OnTheStageTheStepsWalkTheNoodleDownAndBackUntilTheDealtMovesAreSpentAndItDrops()
    {
        using var world = new GameWorld(3);
        StageScene.Open(203);
        world.Until(() => SceneObject.Find("Steps") is not null, 1f);
        world.Frames(1);
        Assert.InRange(BarStepManager.AmountBarStepCollided, 25, 27);
        var steps = SceneObject.Find("Steps")!.GetComponentsInChildren<BarStep>();
        var top = steps.Max(s => s.Transform.Position.Y);
        var walks = 0;
        var lastHead = steps[0];
        world.Until(
            () =>
            {
                // The head is the step with no living predecessor. Reversing the chain makes the
                // other end the head, so counting changes of head counts the turns.
                var head = steps.First(s => !s.Prev.Exists());
                walks += head == lastHead ? 0 : 1;
                lastHead = head;
                return SceneObject.FindAll<UdonFragment>().Any(f => f.Transform.Position.Y < -2.5f);
            },
            30f
        );
        Assert.InRange(BarStepManager.AmountBarStepCollided, -1, 0);
        Assert.True(walks >= 3, $"{walks} turns");
        // Twenty steps come to about 4.3 units, measured from the highest step as it stood before
        // the walk began.
        Assert.True(steps.Min(s => s.Transform.Position.Y) < top - 20 * Height, "the chain walked down many steps");
    }

    [Fact]
    public void SomethingRestingOnTheHeadCallsTheNextStepWithoutSpendingAMoveButOnALaterStepItSpendsOne()
    {
        using var world = new GameWorld();
        var (a, b, c) = Chain();
        BarStepManager.AmountBarStepCollided = 5;
        // Step a has no predecessor, so it is the head: the weight on it frees b and the count
        // stays at 5. The later weight on b frees c and takes the count to 4.
        Drop(a);
        world.Seconds(1f);
        Assert.Equal(5, BarStepManager.AmountBarStepCollided);
        Assert.True(b.CanFall);
        // One landing frees only the next step, so c must still be waiting.
        Assert.False(c.CanFall);
        Drop(b);
        world.Seconds(1f);
        Assert.Equal(4, BarStepManager.AmountBarStepCollided);
        Assert.True(c.CanFall);
    }

    [Fact]
    public void ReversingFromTheEndTurnsTheWholeChainRoundAndStopsEveryStepFalling()
    {
        using var world = new GameWorld();
        var (a, b, c) = Chain();
        BarStepManager.AmountBarStepCollided = 5;
        // Two steps are set falling first, so that the last check shows Reverse clearing CanFall
        // rather than finding it never set.
        b.Fall();
        c.Fall();
        // Called on the last step, Reverse swaps the links along the whole chain: a, b, c becomes
        // c, b, a, with c as the new head and a as the new end.
        c.Reverse();
        Assert.Null(c.Prev);
        Assert.Same(b, c.Next);
        Assert.Same(c, b.Prev);
        Assert.Same(a, b.Next);
        Assert.Same(b, a.Prev);
        Assert.Null(a.Next);
        Assert.All(new[] { a, b, c }, s => Assert.False(s.CanFall));
    }

    [Fact]
    public void AFallingStepSettlesOneStepBelowItsPredecessorAndStandsStillOnceTheMovesAreSpent()
    {
        using var world = new GameWorld();
        var (a, b, _) = Chain();
        BarStepManager.AmountBarStepCollided = 3;
        b.Fall();
        world.Seconds(1f);
        Assert.Equal(a.Transform.Position.Y - Height, b.Transform.Position.Y, 0.002f);
        Assert.Equal(1f, b.Transform.Position.X, 0.0001f);
        // Step b has settled at about 2 - 0.216 = 1.784. Raising a to 3 would draw b up after it
        // if b still followed, but with the count at -1 it must stay, and the last check works out
        // the same 1.784 as 3 - 1 - 0.216.
        a.Transform.Position += new Vector3(0f, 1f, 0f);
        BarStepManager.AmountBarStepCollided = -1;
        world.Seconds(1f);
        Assert.Equal(a.Transform.Position.Y - 1f - Height, b.Transform.Position.Y, 0.002f);
    }

    [Theory]
    [InlineData("BarStep3", 0, true)]
    [InlineData("BarStep3", 1, false)]
    [InlineData("BarStep2", 0, false)]
    public void OnlyTheNamedStepMayStayPutAndOnlyOnTheLastMove(string name, int movesLeft, bool mayStay)
    {
        using var world = new GameWorld(7);
        BarStepManager.AmountBarStepCollided = movesLeft;
        // Whether a step stays put is left to chance, so one call proves little. Forty calls under
        // a fixed seed must include at least one fall, and must include a refusal exactly when the
        // name and the count allow it.
        var outcomes = Enumerable.Range(0, 40).Select(_ => Falls(name)).ToArray();
        Assert.Contains(true, outcomes);
        Assert.Equal(mayStay, outcomes.Contains(false));
    }

    private static bool Falls(string name)
    {
        // The name is given at creation because Fall's outcome depends on it. The step is
        // destroyed afterwards, so the forty trials don't pile up in the world.
        var step = Rig.Asleep(name).AddComponent<BarStep>();
        step.SceneObject.Wake();
        step.Fall();
        var falls = step.CanFall;
        SceneObject.Destroy(step.SceneObject);
        return falls;
    }

    /// <summary>A small weight dropped onto the middle of a step.</summary>
    private static void Drop(BarStep step)
    {
        // The weight's centre starts 0.3 above the step's. Half the step (0.108) and half the
        // weight (0.1) leave a gap of about 0.09, so it falls a little and lands instead of
        // starting in contact.
        var weight = Rig.Box("Weight", step.Transform.Position + new Vector3(0f, 0.3f, 0f), new Vector2(0.2f, 0.2f));
        weight.AddComponent<Body2D>();
    }

    /// <summary>Three steps side by side, linked left to right, each drawn with the stage's step.</summary>
    private static (BarStep a, BarStep b, BarStep c) Chain()
    {
        var steps = new BarStep[3];
        var objects = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            objects[i] = Rig.Asleep($"Step{i}", new Vector3(i, 2f, 0f));
            objects[i].AddComponent<SpriteRenderer>().Sprite = Assets.Load<Sprite>("Sprites/Second/bar_step");
            objects[i].AddComponent<BoxCollider2D>().Size = new Vector2(0.78f, Height);
            // A kinematic body isn't moved by gravity or by the weights resting on it, so the
            // steps move only when their own code moves them.
            objects[i].AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
            steps[i] = objects[i].AddComponent<BarStep>();
        }
        // Linking waits until all three steps exist and comes before Wake, so each step starts up
        // with its neighbours known. The first step's Prev and the last step's Next are left
        // unset, which marks the two ends.
        steps[1].With("PrevBarStep", steps[0]).With("NextBarStep", steps[2]);
        steps[0].With("NextBarStep", steps[1]);
        steps[2].With("PrevBarStep", steps[1]);
        foreach (var o in objects)
            o.Wake();
        return (steps[0], steps[1], steps[2]);
    }
}
