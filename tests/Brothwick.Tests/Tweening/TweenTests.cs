/*
 * Covers single tweens on a real engine: looping, killing, update kinds, destroyed targets, and
 * the turn, jump, shake and path shapes. Tests typically start a tween on a SceneObject, advance
 * the TestWorld by a counted number of frames and compare with values worked out from elapsed
 * time. The tween system and clock are static, so KillAll and TimeScale act beyond the tween at
 * hand. The allocation test differs: it drives Tweens.System directly instead of through engine
 * frames.
 */
using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Platform.Tweening;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(LoopType.Restart, 12, 0.5f)]
    [InlineData(LoopType.Yoyo, 12, 0.5f)]
    [InlineData(LoopType.Yoyo, 16, 0f)]
    [InlineData(LoopType.Incremental, 12, 1.5f)]
    [InlineData(LoopType.Incremental, 30, 3f)]
    public void Loop_types(LoopType type, int frames, float expectedX)
    {
        // Over three 1 s loops, 12 frames are 1.5 s: Restart and Yoyo both stand at 0.5, one going
        // up and one coming back. Incremental adds up the distance of its loops, giving 1.5, and
        // 30 frames run past the end and rest at 3.
        var o = SceneObject.Create("o");
        o.Transform.MoveXTo(1f, 1f).SetEase(Ease.Linear).SetLoops(3, type);
        _world.Frames(frames, 0.125f);
        Assert.Equal(expectedX, o.Transform.Position.X, 3);
    }

    [Fact]
    public void Killing_by_target_matches_the_transform_itself_not_its_owners()
    {
        var o = SceneObject.Create("o");
        var renderer = o.AddComponent<SpriteRenderer>();
        var owner = o.AddComponent<Owner>();
        var move = o.Transform.MoveXTo(1f, 1f);
        var fade = renderer.FadeTo(0f, 1f);
        // The target decides what Kill matches. SetTarget ties the sequence to o, while move
        // belongs to the Transform and fade to the renderer, so Kill(o) returns 1 and leaves both
        // running.
        var seq = Tweens.Sequence().AppendInterval(1f).SetTarget(o);

        Assert.Equal(1, Tweens.Kill(o));
        Assert.False(seq.IsActive());
        Assert.Equal(0, Tweens.Kill(owner));
        Assert.True(move.IsActive());
        Assert.True(fade.IsActive());

        Assert.Equal(1, Tweens.Kill(o.Transform));
        Assert.False(move.IsActive());
        Assert.True(fade.IsActive());
        // Passing complete: true jumps to the end value first, so alpha is 0 with no frame run.
        Assert.Equal(1, Tweens.Kill(renderer, complete: true));
        Assert.Equal(0f, renderer.Color.A);
    }

    [Fact]
    public void Kill_all_and_kill_callbacks()
    {
        var o = SceneObject.Create("o");
        var killed = 0;
        o.Transform.MoveXTo(1f, 1f).OnKill(() => killed++);
        Tweens.To(() => 0f, _ => { }, 1f, 1f).OnKill(() => killed++);
        Tweens.KillAll();
        Assert.Equal(2, killed);
        Assert.Equal(0, Tweens.System.Count);
    }

    [Fact]
    public void Unscaled_tweens_run_at_time_scale_0_and_scaled_and_physics_step_ones_stand_still()
    {
        float scaled = 0f, unscaled = 0f, physics = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        Tweens.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(UpdateKind.Unscaled);
        Tweens.To(() => physics, v => physics = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(UpdateKind.PhysicsStep);

        Clock.TimeScale = 0f;
        // 30 frames of 1/60 s are 0.5 s; the unscaled tween follows frame time even at scale 0.
        _world.Frames(30);
        Assert.Equal(0f, scaled);
        Assert.Equal(0f, physics);
        Assert.Equal(0.5f, unscaled, 2);

        Clock.TimeScale = 1f;
        _world.Frames(15);
        Assert.Equal(0.25f, scaled, 2);
        Assert.Equal(0.25f, physics, 2);
        Assert.Equal(0.75f, unscaled, 2);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_quietly()
    {
        var o = SceneObject.Create("o");
        var completed = false;
        var move = o.Transform.MoveXTo(1f, 1f).OnComplete(() => completed = true);
        var inSequence = SceneObject.Create("p");
        var seq = Tweens.Sequence().Append(inSequence.Transform.MoveXTo(1f, 0.5f)).AppendInterval(0.5f);
        // Three frames get the tweens under way before their targets go. The 90 after that outlast
        // both 1 s lengths, so a late completion or error would show up.
        _world.Frames(3);
        SceneObject.Destroy(o);
        SceneObject.Destroy(inSequence);
        _world.Frames(90);
        Assert.False(move.IsActive());
        Assert.False(completed);
        Assert.False(seq.IsActive());
        Assert.Empty(HookErrors.Errors);
    }

    [Fact]
    public void Turns_take_the_short_way_unless_relative()
    {
        var o = SceneObject.Create("o");
        o.Transform.RotateLocalZTo(-10f, 1f).SetEase(Ease.Linear);
        _world.Frames(4, 0.125f);
        Assert.Equal(-5f, Angles.ZOf(o.Transform.LocalRotation), 2);

        var p = SceneObject.Create("p");
        p.Transform.RotateLocalZTo(720f + 90f, 1f).SetEase(Ease.Linear).SetRelative();
        _world.Frames(2, 0.125f);
        // Relative keeps the full 810 degrees: a quarter is 202.5, which reads as -157.5 after
        // wrapping.
        Assert.Equal(-157.5f, Angles.ZOf(p.Transform.LocalRotation), 2);
    }

    [Fact]
    public void Jump_hops_and_lands_on_the_end()
    {
        var o = SceneObject.Create("o");
        o.Transform.JumpTo(new Vector3(4f, 0f, 0f), 2f, 2, 1f).SetEase(Ease.Linear);
        // A quarter of the time is the top of the first of two hops, so the height is 2; at half
        // time the object is down between them.
        _world.Frames(2, 0.125f);
        Assert.Equal(1f, o.Transform.Position.X, 3);
        Assert.Equal(2f, o.Transform.Position.Y, 3);
        _world.Frames(2, 0.125f);
        Assert.Equal(0f, o.Transform.Position.Y, 3);
        _world.Frames(5, 0.125f);
        Assert.Equal(new Vector3(4f, 0f, 0f), o.Transform.Position);
    }

    [Fact]
    public void Shakes_stay_within_strength_and_settle_where_they_started()
    {
        var o = SceneObject.Create("o");
        o.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        o.Transform.ShakePosition(1f, new Vector3(0.5f, 0.5f, 0f), vibrato: 20);
        var moved = false;
        // 59 frames stay just inside the 1 s shake. The bound is 0.5 times slightly more than the
        // square root of 2, the diagonal of equal X and Y strengths, and moved rules out a shake
        // that does nothing.
        for (var i = 0; i < 59; i++)
        {
            _world.Frames(1);
            var d = o.Transform.LocalPosition - new Vector3(1f, 1f, 0f);
            Assert.True(d.Length() <= 0.5f * 1.42f);
            moved |= d.Length() > 0.05f;
        }
        _world.Frames(2);
        Assert.True(moved);
        Assert.Equal(new Vector3(1f, 1f, 0f), o.Transform.LocalPosition);
    }

    [Fact]
    public void A_path_passes_through_its_points_at_even_speed()
    {
        var o = SceneObject.Create("o");
        var points = new[] { new Vector3(1f, 1f, 0f), new Vector3(2f, 0f, 0f) };
        o.Transform.PathTo(points, 1f).SetEase(Ease.Linear);
        // The path runs up to (1, 1) and down to (2, 0) in mirror-image halves, so even speed
        // reaches the middle point at half time.
        _world.Frames(4, 0.125f);
        Assert.Equal(1f, o.Transform.Position.X, 2);
        Assert.Equal(1f, o.Transform.Position.Y, 1);
        _world.Frames(4, 0.125f);
        Assert.Equal(points[1], o.Transform.Position);
    }

    [Fact]
    public void A_linear_path_keeps_to_straight_segments_between_its_points()
    {
        var o = SceneObject.Create("o");
        var points = new[] { new Vector3(1f, 1f, 0f), new Vector3(2f, 0f, 0f) };
        o.Transform.PathTo(points, 1f, PathType.Linear).SetEase(Ease.Linear);
        _world.Frames(2, 0.125f);
        // A quarter of the way: halfway up the first straight segment, where a curve would bulge.
        Assert.Equal(0.5f, o.Transform.Position.X, 2);
        Assert.Equal(0.5f, o.Transform.Position.Y, 2);
        _world.Frames(6, 0.125f);
        Assert.Equal(points[1], o.Transform.Position);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_step()
    {
        var o = SceneObject.Create("o");
        var r = o.AddComponent<SpriteRenderer>();
        var value = 0f;
        o.Transform.MoveXTo(5f, 10f).SetLoops(-1, LoopType.Yoyo);
        o.Transform.RotateLocalZTo(90f, 10f);
        o.Transform.ShakeScale(10f, Vector3.One);
        o.Transform.PathTo(new[] { Vector3.One, Vector3.UnitX }, 10f);
        r.FadeTo(0f, 10f);
        Tweens.To(() => value, v => value = v, 1f, 10f);
        Tweens.Sequence().Append(o.Transform.MoveYTo(1f, 1f)).AppendCallback(() => { }).AppendInterval(1f).SetLoops(-1, LoopType.Yoyo);
        var system = Tweens.System;
        // One step before measuring takes the tweens' start-up work out of the count.
        system.Step(UpdateKind.Scaled, 0.01f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 5 s of steps stay within the 10 s tweens, while the 2 s sequence turns round twice, so
        // loops and callbacks are measured too.
        for (var i = 0; i < 300; i++)
        {
            system.Step(UpdateKind.Scaled, 1f / 60f);
            system.Sweep();
        }
        // The counter is read as an argument, before Assert.Equal runs, so the assertion's own
        // allocations don't count.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Owner : Component { }
}
