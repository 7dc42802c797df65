/*
 * Checks the life of components: the order of their callbacks, delayed destruction, timed routines
 * and cloning. Recorder writes its callbacks to one static log, which a test clears before
 * building a Tree and activating it. Waiter runs a routine that counts when its wait is over, and
 * Holder carries the kinds of field a clone treats differently. The tests advance a TestWorld
 * frame by frame, since start, frame and destroy callbacks come with the frames.
 */
using System.Collections;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Scenes;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Shared by all recorders, so the entries of parent and child fall into one sequence.
        /// </summary>
        public static readonly List<string> Log = new();
        public string Label = "";

        protected override void OnCreate() => Log.Add(Label + ".create");

        protected override void OnEnabled() => Log.Add(Label + ".enable");

        protected override void OnStart() => Log.Add(Label + ".start");

        protected override void OnFrame() => Log.Add(Label + ".frame");

        protected override void OnDisabled() => Log.Add(Label + ".disable");

        protected override void OnDestroyed() => Log.Add(Label + ".destroy");
    }

    private static SceneObject Tree()
    {
        var parent = SceneObject.Create("Parent");
        // Inactive before any component is added, which holds back OnCreate until SetActive(true);
        // otherwise it would run before Label is set.
        parent.SetActive(false);
        parent.AddComponent<Recorder>().Label = "parent";
        var child = parent.CreateChild("Child");
        child.AddComponent<Recorder>().Label = "child";
        return parent;
    }

    [Fact]
    public void CreationRunsChildrenFirstAndStartBeforeTheFirstFrame()
    {
        using var world = new TestWorld();
        Recorder.Log.Clear();
        var parent = Tree();
        Assert.Empty(Recorder.Log);
        parent.SetActive(true);
        Assert.Equal(new[] { "child.create", "child.enable", "parent.create", "parent.enable" }, Recorder.Log);
        Recorder.Log.Clear();
        world.Frames(1);
        // Both starts come before either frame callback, so a component may rely on its neighbours
        // having started.
        Assert.Equal(new[] { "child.start", "parent.start", "child.frame", "parent.frame" }, Recorder.Log.Take(4));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenTestsAbsent()
    {
        using var world = new TestWorld();
        Recorder.Log.Clear();
        var parent = Tree();
        parent.SetActive(true);
        world.Frames(1);
        SceneObject.Destroy(parent);
        // Destroy marks the object, which still exists until the coming frame has run.
        Assert.True(parent.Exists());
        world.Frames(1);
        Assert.False(parent.Exists());
        Assert.Contains("child.destroy", Recorder.Log);
        Assert.Contains("parent.disable", Recorder.Log);
    }

    private sealed class Waiter : Component
    {
        public int Fired;
        public float Wait;

        public IEnumerator Run()
        {
            // Written out in full because the field Wait hides the class of that name here.
            yield return Brothwick.Platform.Timing.Wait.Seconds(Wait);
            Fired++;
        }
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 6)]
    public void ASecondsWaitNeverFiresInTheFrameThatStartsIt(float seconds, int framesUntilFired)
    {
        using var world = new TestWorld();
        var w = SceneObject.Create("W").AddComponent<Waiter>();
        w.Wait = seconds;
        world.Frames(1);
        w.StartRoutine(w.Run());
        Assert.Equal(0, w.Fired);
        world.Frames(framesUntilFired - 1);
        Assert.Equal(0, w.Fired);
        world.Frames(1);
        Assert.Equal(1, w.Fired);
    }

    [Fact]
    public void ScaledWaitsStandStillAtTimeScaleZeroAndRoutinesDieWithTheirObject()
    {
        using var world = new TestWorld();
        var w = SceneObject.Create("W").AddComponent<Waiter>();
        w.Wait = 0.05f;
        w.StartRoutine(w.Run());
        Clock.TimeScale = 0f;
        // Far more than the 3 frames that 0.05 seconds takes, so it is the stopped clock that
        // holds the routine back.
        world.Frames(30);
        Assert.Equal(0, w.Fired);
        // Deactivating the object ends its routine, so nothing fires when time runs again.
        w.SceneObject.SetActive(false);
        Clock.TimeScale = 1f;
        world.Frames(30);
        Assert.Equal(0, w.Fired);
    }

    [Fact]
    public void ACloneKeepsSettingsRemapsInnerReferencesAndResetsRuntimeState()
    {
        using var world = new TestWorld();
        var root = SceneObject.Create("Root");
        var child = root.CreateChild("Child");
        var holder = root.AddComponent<Holder>();
        holder.Other = child;
        var outside = SceneObject.Create("Outside");
        holder.Outside = outside;
        holder.Count = 5;
        holder.SetRuntime(9);
        var clone = SceneObject.Instantiate(root);
        var copy = clone.GetComponent<Holder>()!;
        Assert.Equal(5, copy.Count);
        Assert.Equal(0, copy.Runtime);
        // A reference into the cloned tree must point to the clone's own child, while one to an
        // object outside is kept as it is.
        Assert.Same(clone.Transform.Find("Child")!.SceneObject, copy.Other);
        Assert.Same(outside, copy.Outside);
    }

    private sealed class Holder : Component
    {
        public SceneObject? Other;
        public SceneObject? Outside;
        public int Count;
        /// <summary>
        /// Private, and so not carried over: the clone reads 0 although the source was set to 9.
        /// </summary>
        private int _runtime;

        public int Runtime => _runtime;

        public void SetRuntime(int v) => _runtime = v;
    }
}
