/*
 * Checks where a source believes it is in its clip as engine frames pass. Each test starts a new
 * run, creates a source, steps frames of 1/60 second and compares IsPlaying and Time with the
 * seconds stepped. Most expected times are frames divided by 60, so 30 frames make 0.5. Two tests
 * also look at the recording device to see that its voice is gone.
 */
using Brothwick.Platform.Audio;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Tests.Audio;

/// <summary>
/// Joins the collection that runs alone, because the engine, clock and audio system are static.
/// </summary>
[Collection(AudioEngineCollection.Name)]
public class PlaybackClockTests
{
    /// <summary>
    /// The last number is the clip's 0.5 seconds times 60, divided by the pitch: 15 frames at pitch
    /// 2 and 60 at pitch 0.5. The time scale does not enter into it, so sound runs on even at scale
    /// 0, with or without a recording device.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1f, 30)]
    [InlineData(false, 0f, 1f, 30)]
    [InlineData(true, 0f, 1f, 30)]
    [InlineData(true, 0.25f, 2f, 15)]
    [InlineData(false, 0f, 0.5f, 60)]
    public void AClipThatDoesNotLoopEndsAfterItsLengthInRealTime(bool withDevice, float timeScale, float pitch, int framesToEnd)
    {
        _ = new AudioRun(withDevice ? new RecordingAudioDevice() : new SilentAudioDevice());
        var source = AudioRun.Source(AudioRun.Clip("se_tap", 0.5f));
        source.Pitch = pitch;
        Clock.TimeScale = timeScale;

        source.Play();
        // Stops one frame short of the end, where the source must still be playing.
        AudioRun.Frames(framesToEnd - 1);
        Assert.True(source.IsPlaying);
        Assert.Equal((framesToEnd - 1) * AudioRun.Frame * pitch, source.Time, 3);

        // Two frames rather than one, so rounding in the summed frame times cannot leave the
        // source just before its end.
        AudioRun.Frames(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void PausingKeepsThePlace()
    {
        _ = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("bgm_title", 1f));
        source.Play();
        AudioRun.Frames(30);

        source.Pause();
        // Two seconds pass, longer than the clip itself, and must add nothing to the 0.5 already
        // played.
        AudioRun.Frames(120);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);

        source.UnPause();
        // Another 0.25 seconds carries on from 0.5, which shows that UnPause does not rewind.
        AudioRun.Frames(15);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.75f, source.Time, 3);
    }

    [Fact]
    public void ALoopWrapsAndPlaysOn()
    {
        _ = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("bgm_game_1", 0.5f));
        source.Loop = true;
        source.Play();

        // 45 frames are 0.75 seconds, once through the 0.5-second clip and 0.25 into the next
        // pass.
        AudioRun.Frames(45);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 3);
    }

    [Fact]
    public void PlayStartsAgainFromTheBeginningAndStopRewinds()
    {
        _ = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("se_clear", 1f));
        source.Play();
        AudioRun.Frames(30);

        // Playing again must rewind: six frames later the time is 0.1, where carrying on would
        // give 0.6.
        source.Play();
        AudioRun.Frames(6);
        Assert.Equal(0.1f, source.Time, 3);

        source.Stop();
        AudioRun.Frames(6);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void NothingPlaysWithoutAClipOrWhileDisabled()
    {
        _ = new AudioRun();
        var empty = AudioRun.Source();
        var disabled = AudioRun.Source(AudioRun.Clip("se_pop", 1f));
        disabled.Enabled = false;
        var hidden = AudioRun.Source(AudioRun.Clip("se_pop", 1f));
        // Here the component stays enabled and its object is inactive, the other way for a source
        // to be off.
        hidden.SceneObject.SetActive(false);

        empty.Play();
        disabled.Play();
        hidden.Play();
        AudioRun.Frames(1);

        Assert.False(empty.IsPlaying || disabled.IsPlaying || hidden.IsPlaying);
    }

    [Fact]
    public void DisablingStopsAndPlayOnStartPlaysAgainWhenEnabled()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("bgm_result", 2f));
        source.PlayOnStart = true;
        // PlayOnStart is set after the component was added, yet still counts, as it is acted on
        // during the first frame.
        AudioRun.Frames(1);
        Assert.True(source.IsPlaying);
        AudioRun.Frames(30);

        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        // The source stops at once, but the device is looked at only after a frame has passed on
        // the stop.
        AudioRun.Frames(1);
        Assert.Empty(run.Recording.Live);

        source.SceneObject.SetActive(true);
        AudioRun.Frames(1);
        Assert.True(source.IsPlaying);
        // One frame's time, not the 31 played before: enabling starts the clip over instead of
        // resuming it.
        Assert.Equal(AudioRun.Frame, source.Time, 3);
    }

    [Fact]
    public void ChangingTheClipStops()
    {
        _ = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("bgm_game_1", 2f));
        source.Play();
        AudioRun.Frames(10);

        source.Clip = AudioRun.Clip("bgm_game_2", 2f);

        // Checked without stepping a frame, so the setter itself must stop and rewind.
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void ASourceOnADestroyedObjectStops()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("se_boom", 2f));
        source.Play();
        AudioRun.Frames(1);
        Assert.Single(run.Recording.Live);

        SceneObject.Destroy(source.SceneObject);
        AudioRun.Frames(2);

        Assert.False(source.Exists());
        // The destroyed source can still be asked, and must not claim to be playing.
        Assert.False(source.IsPlaying);
        Assert.Empty(run.Recording.Live);
    }
}
