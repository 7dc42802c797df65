/*
 * Checks the timing helpers against a TestWorld whose frames are run by hand. The time scale tests
 * follow the saved scales that SetTimeScale stacks up and RestoreTimeScale takes back.
 * StepCounter, a component that counts physics steps, hosts the routines for the other two tests.
 * The stack and the clock are static, so the scale tests clear the stack first.
 */
using System.Collections;
using Brothwick.Game.Foundation.Util;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Foundation;

public class TimingUtilityTests
{
    [Fact]
    public void TheTimeScaleStackRestoresInOrderAndFallsBackToOne()
    {
        using var world = new TestWorld();
        TimeExtension.ClearTimeStack();
        TimeExtension.SetTimeScale(0.5f);
        TimeExtension.SetTimeScale(0f);
        TimeExtension.RestoreTimeScale();
        Assert.Equal(0.5f, Clock.TimeScale);
        TimeExtension.RestoreTimeScale();
        Assert.Equal(1f, Clock.TimeScale);
        Clock.TimeScale = 0.3f;
        // Nothing is left to take back, so the scale goes to 1 rather than staying at 0.3.
        TimeExtension.RestoreTimeScale();
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void ClearingAtScaleZeroThenSettingOneKeepsThePausedScaleForOneRestore()
    {
        using var world = new TestWorld();
        TimeExtension.ClearTimeStack();
        TimeExtension.SetTimeScale(0f);
        // Clearing drops the saved scales but leaves the clock at 0, so the next SetTimeScale
        // saves that 0. The first restore therefore pauses again, and the second finds an empty
        // stack and gives 1.
        TimeExtension.ClearTimeStack();
        Assert.Equal(0f, Clock.TimeScale);
        TimeExtension.SetTimeScale(1f);
        TimeExtension.RestoreTimeScale();
        Assert.Equal(0f, Clock.TimeScale);
        TimeExtension.RestoreTimeScale();
        Assert.Equal(1f, Clock.TimeScale);
    }

    private sealed class StepCounter : Component
    {
        public int Steps;
        public bool Done;

        protected override void OnPhysicsStep() => Steps++;

        public IEnumerator Run(float seconds)
        {
            var start = Steps;
            yield return WaitForSecondsFixedUpdate.Wait(seconds);
            // Leaves just the steps that passed during the wait, before Done lets the test read
            // them.
            Steps -= start;
            Done = true;
        }
    }

    /// <summary>
    /// 1 / 0.022 is 45.45, so the wait takes 46 steps; the other rows divide evenly into 3 and 30.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1f / 60f, 3)]
    [InlineData(0.5f, 1f / 60f, 30)]
    [InlineData(1f, 0.022f, 46)]
    public void APhysicsStepWaitCountsCeilOfSecondsOverTheStep(float seconds, float step, int expected)
    {
        using var world = new TestWorld();
        Clock.FixedDeltaTime = step;
        var counter = SceneObject.Create("C").AddComponent<StepCounter>();
        world.Frames(1);
        counter.StartRoutine(counter.Run(seconds));
        // The limit makes a wait that never ends fail the test instead of hanging it.
        for (var i = 0; i < 200 && !counter.Done; i++)
            world.Frames(1, step);
        Assert.True(counter.Done);
        Assert.Equal(expected, counter.Steps);
    }

    [Fact]
    public void ADelayedCallWaitsScaledTimeAndPassesItsStoredArguments()
    {
        using var world = new TestWorld();
        var host = SceneObject.Create("Host").AddComponent<StepCounter>();
        var got = "";
        host.StartRoutine(host.DelayMethod(0.5f, (string s, float a, float b) => got = $"{s}{a}{b}", "x", 1f, 2f));
        Clock.TimeScale = 0f;
        world.Frames(60);
        Assert.Equal("", got);
        Clock.TimeScale = 1f;
        // The 60 paused frames add nothing to the delay; 0.5 s is 30 frames, with one to spare.
        world.Frames(31);
        Assert.Equal("x12", got);
    }
}
