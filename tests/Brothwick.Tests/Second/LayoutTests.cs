/*
 * Plays single stages in a simulated world and checks their timing, angles, gravity and random
 * choices against fixed numbers. A test creates a GameWorld, opens a stage by number, steps it at
 * 60 frames to the second and reads scene objects by name. The order matters: the world must exist
 * before the stage opens, and starting positions are read before the frames that change them. The
 * spawn event and the gravity are static, so what is done to them is not tied to one scene object.
 */
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class LayoutTests
{
    /// <summary>
    /// The angle is read in the 0 to 360 range, so a half turned by -60 degrees shows up as 300. A
    /// missing object ends the test with a null reference.
    /// </summary>
    private static float Z(string path) => SceneObject.Find(path)!.Transform.LocalEulerAngles.Z;

    [Fact]
    public void TheBowlStaysShutForFourSecondsAndIsOpenOneSecondAfterFiveAndAHalf()
    {
        using var world = new GameWorld(4);
        StageScene.Open(78);
        world.Seconds(3.95f);
        Assert.Equal(0f, Z("RightHalf"), 2);
        // This brings the total to 6.65 seconds, just past the 6.5 at which the opening should be
        // complete.
        world.Seconds(2.7f);
        Assert.Equal(60f, Z("RightHalf"), 1);
        Assert.Equal(300f, Z("LeftHalf"), 1);
    }

    [Fact]
    public void TheBarsRunAlongThirtyDegreeSlopesAndComeBackToWhereTheyStarted()
    {
        using var world = new GameWorld(5);
        StageScene.Open(117);
        world.Frames(2);
        var top = SceneObject.Find("TopBar")!.Transform;
        var bottom = SceneObject.Find("BottomBar")!.Transform;
        var (top0, bottom0) = (top.Position, bottom.Position);
        // The farthest each bar gets in its first run down or up its rail.
        Vector3 dt = default, db = default;
        // Sixty frames cover one second, long enough to include the far end of the run. Only a
        // move further to the right replaces the stored offset, so the way back cannot overwrite
        // it.
        for (var i = 0; i < 60; i++)
        {
            world.Frames(1);
            if (top.Position.X - top0.X > dt.X)
                dt = top.Position - top0;
            if (bottom.Position.X - bottom0.X > db.X)
                db = bottom.Position - bottom0;
        }
        Assert.InRange(dt.X, 1.88f, 2.1f);
        Assert.InRange(db.X, 2.48f, 3.0f);
        // The tangent of 30 degrees is 0.57735, so Y over X gives the slope: negative for the top
        // bar going down, positive for the bottom bar going up. The range checks above have
        // already ruled out a division by zero.
        Assert.Equal(-0.57735f, dt.Y / dt.X, 2);
        Assert.Equal(0.57735f, db.Y / db.X, 2);
        world.Seconds(0.6f);
        Assert.InRange(Vector3.Distance(top.Position, top0), 0f, 0.15f);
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
        // The event is static and would keep calling this handler in later tests, hence the
        // removal in the finally block even when an assertion fails.
        Brothwick.Game.Core.Spawn.UdonSpawn.OnUdonSpawn += Count;
        try
        {
            StageScene.Open(83);
            // Nobody catches here: without the losing line the stage plays on to its last wave.
            SceneObject.Destroy(SceneObject.Find("GameOverLine")!);
            var counts = new List<int>();
            // Marks on the game clock, set around the waves. The first wave has let out one noodle
            // by 0.5 and all three by 1.7; the count must still be 3 at 6.9, just before the
            // second wave, and 6 at 14.9, before the third.
            foreach (var until in new[] { 0.5f, 1.7f, 6.9f, 8.7f, 14.9f, 16.7f })
            {
                // Stepping by the difference to the current clock keeps the marks absolute, so
                // rounding to whole frames does not add up from mark to mark.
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

public class GravityTests
{
    private static readonly Vector2 Normal = new(0f, -9.81f);

    [Fact]
    public void GravityIsUpsideDownUntilTheBellThenFiveTimesDownAndTheNextStageGetsItBack()
    {
        using var world = new GameWorld(2);
        StageScene.Open(154);
        world.Seconds(1f);
        Assert.Equal(-Normal, Brothwick.Platform.Physics.Physics2D.Gravity);
        Assert.Equal(3, SceneObject.FindAll<Brothwick.Game.Core.Noodle.Udon>().Length);
        var cup = SceneObject.Find("Cylinder")!.GetComponent<Brothwick.Platform.Physics.Body2D>()!;
        // Moving the cup to this X is what sets off the change; its height is kept. Three frames
        // then give the stage time to react.
        cup.Position = new Vector2(2.59f, cup.Position.Y);
        world.Frames(3);
        Assert.Equal(Normal * 5f, Brothwick.Platform.Physics.Physics2D.Gravity);
        Assert.Single(SceneObject.FindAll<Brothwick.Game.Core.Noodle.Udon>());
        // Opening another stage in the same world shows that the fivefold gravity does not leak
        // into it.
        StageScene.Open(78);
        world.Frames(3);
        Assert.Equal(Normal, Brothwick.Platform.Physics.Physics2D.Gravity);
    }

    [Fact]
    public void AScriptSwitchedOffBeforeItStartedLeavesTheGravityAlone()
    {
        using var world = new GameWorld(2);
        StageScene.Open(78);
        world.Frames(2);
        var script = SceneObject.Create("LateBell").AddComponent<Brothwick.Game.Stages.Second.Layouts.Stage154>();
        // Switched off before any frame has run, so the script never gets to start; the two frames
        // below would otherwise give it the chance.
        script.Enabled = false;
        world.Frames(2);
        Assert.Equal(Normal, Brothwick.Platform.Physics.Physics2D.Gravity);
    }
}

public class LeapOrTrayTests
{
    /// <summary>
    /// The tray leaves at 1 + 0.475 * k seconds, so 2.9 for the right, 3.375 for the left and 3.85
    /// for the middle one. The side is the sign of its final X, 6.25 or -6.25.
    /// </summary>
    private static readonly (string name, int k, float side)[] Trays = { ("RightTray", 4, 1f), ("LeftTray", 5, -1f), ("MiddleTray", 6, 1f) };

    [Fact]
    public void EitherTheNoodleLeapsAtTheScreenOrOneTrayLeavesOnTimeToItsSide()
    {
        var (leaps, trays) = (0, 0);
        // The stage picks one of two outcomes at random, so eight seeds are played and the last
        // assertion demands that both turned up. Without it one branch could go untested
        // unnoticed.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var world = new GameWorld(seed);
            StageScene.Open(141);
            world.Frames(2);
            if (SceneObject.Find("Leap") is { ActiveInHierarchy: true } leap)
            {
                leaps++;
                var container = leap.Transform.Find("Container")!.SceneObject;
                var z = container.Transform.LocalEulerAngles.Z;
                // Angles wrap at 360, so the first range runs from -60 through 0 to 20 degrees;
                // the second is 120 to 180.
                Assert.True(z is >= 300f or <= 20f || z is >= 120f and <= 180f, $"angle {z}");
                // Collected anew at each call, inactive children included. Fragments without a
                // body are dropped by OfType, which skips nulls.
                List<Brothwick.Platform.Physics.Body2D> Bodies() => container.GetComponentsInChildren<Brothwick.Game.Core.Noodle.UdonFragment>(true)
                    .Select(f => f.GetComponent<Brothwick.Platform.Physics.Body2D>()).OfType<Brothwick.Platform.Physics.Body2D>().ToList();
                world.Until(() => container.ActiveInHierarchy, 2f);
                world.Frames(1);
                Assert.Equal(14, Bodies().Count);
                Assert.All(Bodies(), b => Assert.True(b.IsKinematic));
                world.Seconds(0.6f);
                Assert.All(Bodies(), b => Assert.False(b.IsKinematic));
                Assert.InRange(container.Transform.Position.Y, 2.9f, 3.1f);
                continue;
            }
            trays++;
            var x0 = Trays.Select(t => SceneObject.Find(t.name)!.Transform.Position.X).ToArray();
            var moved = -1;
            // The condition also stores the index of the first tray whose X differs from its
            // starting value, or -1 while none has moved. The result is the clock reading, counted
            // in the same time as the two frames run above, not the length of the wait.
            var time = world.Until(() => (moved = Array.FindIndex(Trays, t => SceneObject.Find(t.name)!.Transform.Position.X != x0[Array.IndexOf(Trays, t)])) >= 0, 5f);
            Assert.True(moved >= 0);
            Assert.InRange(time, 1f + 0.475f * Trays[moved].k - 0.05f, 1f + 0.475f * Trays[moved].k + 0.1f);
            world.Seconds(0.6f);
            Assert.Equal(6.25f * Trays[moved].side, SceneObject.Find(Trays[moved].name)!.Transform.Position.X, 2);
        }
        Assert.True(leaps > 0 && trays > 0);
    }
}

public class ClockTests
{
    /// <summary>
    /// True when no body under the hand is kinematic. A hand without bodies would count as free
    /// too, so the check that neither is free before the stop also proves that both have some.
    /// </summary>
    private static bool Free(string hand) => SceneObject.Find(hand)!.GetComponentsInChildren<Brothwick.Game.Core.Noodle.UdonFragment>()
        .Select(f => f.GetComponent<Brothwick.Platform.Physics.Body2D>()).OfType<Brothwick.Platform.Physics.Body2D>().All(b => !b.IsKinematic);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheHandsStartTurningInASecondOrSoAndExactlyOneComesOffSevenSecondsLaterAsTheFaceFades(int seed)
    {
        using var world = new GameWorld(seed);
        StageScene.Open(115);
        world.Frames(2);
        var clock = SceneObject.FindFirst<Brothwick.Game.Stages.Second.Layouts.Stage115>()!;
        var minute = SceneObject.Find("MinuteHand")!.Transform;
        var z = minute.EulerAngles.Z;
        world.Seconds(0.95f);
        Assert.False(clock.IsShouldStart);
        Assert.Equal(z, minute.EulerAngles.Z, 1);
        // Until returns the clock reading, which lets the start be compared with 1 to 1.55 seconds
        // directly and the stop below by subtraction.
        var started = world.Until(() => clock.IsShouldStart, 0.6f);
        Assert.InRange(started, 1f, 1.55f);
        world.Seconds(6.9f);
        Assert.False(Free("MinuteHand") || Free("HourHand"));
        var stopped = world.Until(() => clock.IsShouldStop, 0.5f);
        Assert.InRange(stopped - started, 7f, 7.2f);
        world.Frames(1);
        // Exclusive or: it fails when both hands come off as well as when neither does.
        Assert.True(Free("MinuteHand") ^ Free("HourHand"));
        world.Seconds(0.3f);
        Assert.Equal(0f, SceneObject.Find("Clock")!.GetComponent<Brothwick.Platform.Graphics.SpriteRenderer>()!.Color.A, 1);
    }
}
