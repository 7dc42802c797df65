/*
 * Runs tweens and sequences on a real engine clock and compares positions and callback times with
 * hand-worked values. xUnit builds a new instance per test, so each starts with a fresh TestWorld
 * and an empty log. Mark makes callbacks that add their name and the current time to _log, so one
 * list shows both order and timing. Frames last 0.125 s, which is exact in binary, so sums land
 * precisely on 0.5 or 1.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Platform.Tweening;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Tweening;

public sealed class SequenceTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _log = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The time is read when the callback fires, not when Mark is called.
    /// </summary>
    private Action Mark(string name) => () => _log.Add($"{name}@{Clock.Time:0.000}");

    [Fact]
    public void Callbacks_fire_in_order_at_their_times_with_intervals_between()
    {
        var o = SceneObject.Create("o");
        Tweens.Sequence()
            .AppendCallback(Mark("a"))
            .AppendInterval(0.5f)
            .AppendCallback(Mark("b"))
            .Append(o.Transform.MoveXTo(1f, 0.5f))
            .AppendCallback(Mark("c"))
            .InsertCallback(0.25f, Mark("inserted"))
            .OnComplete(Mark("done"));

        // The callback a sits at time 0 but is reached by the first frame, hence 0.125. The 0.5 s
        // interval and the 0.5 s move put c and done at 1.
        _world.Frames(12, 0.125f);

        Assert.Equal(new[] { "a@0.125", "inserted@0.250", "b@0.500", "c@1.000", "done@1.000" }, _log);
        Assert.Equal(1f, o.Transform.Position.X, 4);
    }

    [Fact]
    public void Joined_tweens_start_together_and_appended_ones_start_from_where_the_last_left_off()
    {
        var o = SceneObject.Create("o");
        var t = o.Transform;
        Tweens.Sequence()
            .Append(t.MoveXTo(2f, 1f).SetEase(Ease.Linear))
            .Join(t.MoveYTo(4f, 1f).SetEase(Ease.Linear))
            .Append(t.MoveXTo(0f, 1f).SetEase(Ease.Linear));

        _world.Frames(4, 0.125f);
        Assert.Equal(1f, t.Position.X, 3);
        Assert.Equal(2f, t.Position.Y, 3);

        // 1.5 s in total: the second X move is halfway from 2 back to 0, and Y has stayed at 4.
        _world.Frames(8, 0.125f);
        Assert.Equal(1f, t.Position.X, 3);
        Assert.Equal(4f, t.Position.Y, 3);
    }

    [Fact]
    public void Prepend_moves_everything_later_and_insert_places_at_a_time()
    {
        var o = SceneObject.Create("o");
        var seq = Tweens.Sequence()
            .AppendCallback(Mark("was-first"))
            .Prepend(o.Transform.MoveXTo(1f, 0.5f))
            .Insert(0.2f, o.Transform.MoveYTo(1f, 0.1f))
            .InsertCallback(0.3f, Mark("at-0.3"));

        // Prepend shifts was-first from 0 to 0.5, and the inserts end at 0.3, inside that length.
        // The 0.3 callback shows 0.375, the first frame past it.
        Assert.Equal(0.5f, seq.Duration(), 4);
        _world.Frames(6, 0.125f);
        Assert.Equal(new[] { "at-0.3@0.375", "was-first@0.500" }, _log);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_and_forth_firing_callbacks_each_way()
    {
        var o = SceneObject.Create("o");
        Tweens.Sequence()
            .AppendCallback(Mark("start"))
            .Append(o.Transform.MoveXTo(1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(Mark("end"))
            .SetLoops(3, LoopType.Yoyo)
            .OnStepComplete(Mark("step"));

        _world.Frames(12, 0.125f);
        Assert.Equal(0.5f, o.Transform.Position.X, 3);

        _world.Frames(16, 0.125f);
        // A callback at a turning point fires once for the two passes that meet there: end at 1,
        // start at 2.
        Assert.Equal(new[] { "start@0.125", "end@1.000", "step@1.000", "start@2.000", "step@2.000", "end@3.000", "step@3.000" }, _log);
        Assert.Equal(1f, o.Transform.Position.X, 3);
    }

    [Fact]
    public void Restart_loops_begin_each_loop_from_the_first_tween_s_start()
    {
        var o = SceneObject.Create("o");
        var t = o.Transform;
        var seq = Tweens.Sequence()
            .Append(t.MoveXTo(1f, 0.5f).SetEase(Ease.Linear))
            .Append(t.MoveXTo(3f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(Mark("end"))
            .SetLoops(-1);

        // 1.25 s is 0.25 s into the second loop, so X is halfway from 0 to 1, not going on from 3.
        _world.Frames(10, 0.125f);
        Assert.Equal(0.5f, t.Position.X, 3);
        Assert.Equal(new[] { "end@1.000" }, _log);
        Assert.True(seq.IsPlaying());
    }

    [Fact]
    public void Pause_play_restart_and_complete()
    {
        var o = SceneObject.Create("o");
        var done = 0;
        var tween = o.Transform.MoveXTo(1f, 1f).SetEase(Ease.Linear).OnComplete(() => done++);

        _world.Frames(3, 0.125f);
        tween.Pause();
        // Paused frames add nothing to Elapsed, which stays at 3 × 0.125.
        _world.Frames(3, 0.125f);
        Assert.Equal(0.375f, o.Transform.Position.X, 3);
        Assert.Equal(0.375f, tween.Elapsed(), 3);

        // Restart puts X back at once, before another frame runs.
        tween.Restart();
        Assert.Equal(0f, o.Transform.Position.X, 3);
        _world.Frames(2, 0.125f);
        Assert.Equal(0.25f, o.Transform.Position.X, 3);

        tween.Complete();
        Assert.Equal(1f, o.Transform.Position.X, 3);
        Assert.Equal(1, done);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void A_delay_holds_the_start_value_until_it_has_passed()
    {
        var o = SceneObject.Create("o");
        o.Transform.MoveXTo(1f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        _world.Frames(3, 0.125f);
        Assert.Equal(0f, o.Transform.Position.X);
        o.Transform.Position = new Vector3(0.25f, 0f, 0f);
        // The start is read when the delay ends, not when the tween was made.
        _world.Frames(5, 0.125f);
        // Eight frames make 1 s, so after the 0.5 s delay the move is halfway from 0.25 to 1.
        Assert.Equal(0.25f + 0.75f * 0.5f, o.Transform.Position.X, 3);
    }
}
