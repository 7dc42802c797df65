/*
 * Fades a UiCanvasGroup through CanvasFader while Clock.TimeScale is 0, which separates real time
 * from game time. By default a fade goes on during the pause, and with ignoreTimeScale false it
 * stays at its starting alpha. A finished fader disables itself but stays on its panel for the
 * next Begin.
 */
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Platform.Ui;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Foundation;

public class CanvasFaderTests
{
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void AFadeRunsItsDurationInRealTimeThenCallsBackOnceAndRests(bool isFadeOut, float end)
    {
        using var world = new TestWorld();
        var panel = SceneObject.Create("Panel");
        var group = panel.AddComponent<UiCanvasGroup>();
        var calls = 0;
        Clock.TimeScale = 0f;
        var fader = CanvasFader.Begin(panel, isFadeOut, 0.5f, onFinished: () => calls++);
        Assert.Equal(isFadeOut ? 1f : 0f, group.Alpha);
        // 15 frames of 1/60 s are 0.25 s, half of the fade; the 30 after them take it past its
        // end.
        world.Frames(15);
        Assert.InRange(group.Alpha, 0.2f, 0.8f);
        Assert.Equal(0, calls);
        world.Frames(30);
        Assert.Equal(end, group.Alpha);
        Assert.Equal(1, calls);
        Assert.Equal(CanvasFader.FadeState.None, fader.State);
        Assert.False(fader.Enabled);
        // A second Begin on the same panel returns the fader already there and enables it again.
        Assert.Same(fader, CanvasFader.Begin(panel, !isFadeOut, 0.5f));
        Assert.True(fader.Enabled);
    }

    [Fact]
    public void AScaledFadeStandsStillWhileTheGameIsPaused()
    {
        using var world = new TestWorld();
        var panel = SceneObject.Create("Panel");
        var group = panel.AddComponent<UiCanvasGroup>();
        Clock.TimeScale = 0f;
        CanvasFader.Begin(panel, false, 0.5f, ignoreTimeScale: false);
        world.Frames(60);
        Assert.Equal(0f, group.Alpha);
    }
}
