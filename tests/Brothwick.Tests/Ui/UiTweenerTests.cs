/*
 * Plays tweens frame by frame in a test world and checks their values part way and at the end. The
 * sums rest on 60 frames a second, with the first frame starting the tween without moving it: 16
 * frames are 15 / 60 = 0.25 s of play. Ranges or rounding are used where a value is read in
 * flight.
 */
using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.Ui;

public sealed class UiTweenerTests : IDisposable
{
    private readonly UiScreen _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Begin_moves_from_where_the_object_is_and_finishes_with_its_bindings_and_event()
    {
        var obj = SceneObject.Create("mover");
        obj.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        var probe = SceneObject.Create("listener").AddComponent<UiProbe>();
        var tween = TweenPosition.Begin(obj, 0.5f, new Vector3(110f, 0f, 0f));
        tween.OnFinished.Add(new MethodBinding(probe.SceneObject, nameof(UiProbe), nameof(UiProbe.Touched)));
        var finished = 0;
        tween.Finished += () => finished++;

        // A quarter of a second is half the duration, so the straight path from 10 to 110 is at
        // 60. Starting from 0 would give 55, the very edge of the range.
        _ui.World.Frames(16);
        Assert.InRange(obj.Transform.LocalPosition.X, 55f, 70f);
        // 46 frames in all are 0.75 s, well past the end, so a second call of the binding or the
        // event would show up in the counts.
        _ui.World.Frames(30);
        Assert.Equal(110f, obj.Transform.LocalPosition.X, 3);
        Assert.False(tween.Enabled);
        Assert.Equal(new[] { "bound" }, probe.Log);
        Assert.Equal(1, finished);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void Ignoring_the_time_scale_plays_on_while_the_game_is_paused(bool ignore, float expectedAlpha)
    {
        var obj = SceneObject.Create("sprite");
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Color = Color.White.WithAlpha(0f);
        var tween = TweenAlpha.Begin(obj, 0.5f, 1f);
        tween.IgnoreTimeScale = ignore;
        Clock.TimeScale = 0f;
        // About a second passes, twice the duration. With the time scale at 0 the obedient tween
        // gets no time and alpha stays at 0, while the other one finishes.
        _ui.World.Frames(60);
        Assert.Equal(expectedAlpha, renderer.Color.A, 3);
    }

    [Fact]
    public void Ping_pong_plays_back_and_forth_and_reset_returns_to_the_start()
    {
        var widget = _ui.Add<UiHitArea>("w", Vector2.Zero, new Vector2(10f, 10f));
        var tween = widget.SceneObject.AddComponent<TweenScale>();
        tween.From = Vector3.One;
        tween.To = new Vector3(2f);
        tween.Duration = 0.5f;
        tween.Style = UiTweenStyle.PingPong;
        // 45 / 60 = 0.75 s is one and a half durations: up from 1 to 2, then halfway back, so the
        // scale is near 1.5 and the direction is reversed.
        _ui.World.Frames(46);
        Assert.InRange(widget.Transform.LocalScale.X, 1.4f, 1.6f);
        Assert.False(tween.IsForward);
        Assert.True(tween.Enabled);
        // The tween is running backwards here, so it is turned forward first; the reset then shows
        // From at once, with no frame in between.
        tween.PlayForward();
        tween.ResetToBeginning();
        Assert.Equal(1f, widget.Transform.LocalScale.X);
    }

    [Fact]
    public void Colour_and_alpha_tweens_reach_widgets_panels_and_sprites()
    {
        var panelObj = _ui.Group("panel", Vector2.Zero);
        var panel = panelObj.AddComponent<UiPanel>();
        var label = _ui.Add<UiLabel>("label", Vector2.Zero, new Vector2(10f, 10f), panelObj);
        // A duration of zero must land on the target without dividing time by it.
        TweenAlpha.Begin(panelObj, 0f, 0.25f);
        TweenColor.Begin(label.SceneObject, 0f, Color.Red);
        var turn = TweenRotation.Begin(SceneObject.Create("wheel"), 1f, new Vector3(0f, 0f, 720f));
        // The first frame of a tween starts it; time counts from the next.
        _ui.World.Frames(16);
        Assert.Equal(0.25f, panel.Alpha);
        Assert.Equal(Color.Red, label.Color);
        // A quarter of 720 is 180. As 720 degrees is the same pose as 0, the tween has to blend
        // the angles themselves; blending rotations would not turn at all.
        Assert.Equal(180f, turn.Transform.LocalEulerAngles.Z, 0);
    }
}
