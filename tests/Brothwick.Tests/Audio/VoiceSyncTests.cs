/*
 * Checks what the audio system tells its device, as opposed to what a source reports about itself.
 * Changes to a source are gathered and sent at the end of a frame, so the tests change something,
 * step frames and then read the recorded voices and calls. Source and voice can disagree for a
 * while, mostly around the end of a clip. Installing a device and starting the engine replace
 * static state, which is why these tests run alone.
 */
using Brothwick.Platform.Audio;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Audio;

[Collection(AudioEngineCollection.Name)]
public class VoiceSyncTests
{
    [Fact]
    public void AVoiceStartsAtTheEndOfTheFrameWithTheSourcesSettings()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("se_coin", 1f));
        source.Volume = 0.5f;
        source.Pitch = 1.5f;
        source.Loop = true;

        source.Play();
        // Play alone does not touch the device; the voice appears only with the next frame.
        Assert.Empty(run.Recording.All);
        AudioRun.Frames(1);

        var voice = Assert.Single(run.Recording.Live);
        Assert.Equal("se_coin", voice.Clip.Name);
        Assert.Equal((0.5f, 1.5f, true), (voice.Volume, voice.Pitch, voice.Loop));
    }

    [Fact]
    public void ChangesReachTheVoiceOncePerFrameAndOnlyWhenThereAreAny()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("bgm_title", 10f));
        source.Play();
        // Three frames with no change must log nothing beyond the start.
        AudioRun.Frames(3);

        source.Volume = 0.2f;
        source.Volume = 0.3f;
        source.Pitch = 0.8f;
        // Three assignments before this step make one update with the last values, 0.3 and 0.8,
        // and the two quiet frames after it add none.
        AudioRun.Frames(3);
        // Muting reaches the device as an ordinary update with volume 0; the voice keeps running.
        source.Mute = true;
        AudioRun.Frames(1);

        Assert.Equal(new[] { "start bgm_title", "update bgm_title", "update bgm_title" }, run.Recording.Calls);
        var voice = run.Recording.Live[0];
        Assert.Equal((0f, 0.8f), (voice.Volume, voice.Pitch));
    }

    [Fact]
    public void PauseResumeAndStopReachTheVoice()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("bgm_game_3", 10f));
        source.Play();
        AudioRun.Frames(1);

        // A frame follows each change, since pausing and resuming within one frame might never
        // reach the device.
        source.Pause();
        AudioRun.Frames(1);
        source.UnPause();
        AudioRun.Frames(1);
        source.Stop();
        AudioRun.Frames(1);

        Assert.Equal(new[] { "start bgm_game_3", "pause bgm_game_3", "resume bgm_game_3", "stop bgm_game_3" }, run.Recording.Calls);
        Assert.Empty(run.Recording.Live);
    }

    [Fact]
    public void PlayingAgainReplacesTheVoice()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("se_hit", 1f));
        source.Play();
        AudioRun.Frames(5);

        // Two calls in one frame give one replacement: the old voice is stopped before a single
        // new one starts.
        source.Play();
        source.Play();
        AudioRun.Frames(1);

        Assert.Equal(new[] { "start se_hit", "stop se_hit", "start se_hit" }, run.Recording.Calls);
        Assert.Single(run.Recording.Live);
    }

    [Fact]
    public void PlayedAndStoppedInOneFrameIsNeverHeard()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("se_tap", 1f));

        source.Play();
        source.Stop();
        AudioRun.Frames(1);

        // All includes stopped voices, so this proves that none was ever started.
        Assert.Empty(run.Recording.All);
    }

    [Fact]
    public void AVoiceThatRanOutIsLeftToFinishThenFreed()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("se_catch", 0.1f));
        source.Play();
        // The clip lasts six frames; the seventh takes the source past its end.
        AudioRun.Frames(7);
        Assert.False(source.IsPlaying);

        var voice = Assert.Single(run.Recording.All);
        // The source is done but its voice is not cut, leaving the device to play out what
        // remains.
        Assert.False(voice.Stopped);
        // The recording device does not end voices itself, so the test says that this one fell
        // silent.
        voice.Finished = true;
        AudioRun.Frames(1);

        Assert.True(voice.Stopped);
    }

    [Fact]
    public void AVoiceThatOverrunsTheClipIsCutShortly()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("se_catch", 0.1f));
        source.Play();
        AudioRun.Frames(7);
        var voice = Assert.Single(run.Recording.All);

        // Finished is never set here, so only a time limit can end the voice. It is alive 11
        // frames after the clip's end and stopped by 21, which puts the limit between about 0.18
        // and 0.35 seconds.
        AudioRun.Frames(10);
        Assert.False(voice.Stopped);
        AudioRun.Frames(10);
        Assert.True(voice.Stopped);
    }

    [Fact]
    public void ALoopThatIsSwitchedOffStopsItsVoiceAtTheEndOfTheClip()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("bgm_result", 0.5f));
        source.Loop = true;
        source.Play();
        // 40 frames are one pass of 30 and 10 frames of the next, leaving 20 to the end.
        AudioRun.Frames(40);

        source.Loop = false;
        // One frame short of the end, so the voice must still be sounding; the two frames below
        // pass it.
        AudioRun.Frames(19);
        var voice = Assert.Single(run.Recording.All);
        Assert.False(voice.Stopped);
        AudioRun.Frames(2);

        Assert.False(source.IsPlaying);
        // No waiting this time: the device's voice was started as a loop and would go round again.
        Assert.True(voice.Stopped);
        // Update carries only volume and pitch, so a change of Loop cannot be sent to a running
        // voice.
        Assert.DoesNotContain(run.Recording.Calls, c => c.StartsWith("update", StringComparison.Ordinal));
    }

    [Fact]
    public void ALoopThatIsSwitchedOnGetsALoopingVoiceWhenTheFirstRunsOut()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("bgm_game_2", 0.5f));
        source.Play();
        AudioRun.Frames(10);

        source.Loop = true;
        // The source wraps at frame 30 and plays on, but its voice was started without looping and
        // so runs out.
        AudioRun.Frames(30);
        var first = run.Recording.All[0];
        first.Finished = true;
        // The next frame frees the finished voice and starts a looping one for the source that
        // still plays.
        AudioRun.Frames(1);

        Assert.True(source.IsPlaying);
        Assert.True(first.Stopped);
        var second = Assert.Single(run.Recording.Live);
        Assert.True(second.Loop);
    }

    [Fact]
    public void DestroyingTheSourceAloneStopsItsVoice()
    {
        var run = new AudioRun();
        var source = AudioRun.Source(AudioRun.Clip("se_splash", 5f));
        source.Play();
        AudioRun.Frames(1);

        // Only the component is destroyed and its object remains, unlike destroying the whole
        // object.
        SceneObject.Destroy(source);
        AudioRun.Frames(2);

        Assert.True(Assert.Single(run.Recording.All).Stopped);
    }

    [Fact]
    public void TheListenerScalesEverySourceAndOnlyOneCounts()
    {
        var run = new AudioRun();
        var second = SceneObject.Create("more ears").AddComponent<AudioListener>();
        var source = AudioRun.Source(AudioRun.Clip("bgm_draw", 10f));
        source.Volume = 0.8f;
        // The listener's volume is static and multiplies each source's own: 0.8 times 0.5 gives
        // 0.4. With two listeners present it is still applied once.
        AudioListener.Volume = 0.5f;
        source.Play();
        AudioRun.Frames(1);
        var voice = run.Recording.Live[0];
        Assert.Equal(0.4f, voice.Volume, 5);

        // Turning off the first listener hands over to the second, with no change in what is
        // heard.
        run.Listener!.Enabled = false;
        AudioRun.Frames(1);
        Assert.Same(second, AudioListener.Active);
        Assert.Equal(0.4f, voice.Volume, 5);

        second.SceneObject.SetActive(false);
        AudioRun.Frames(1);
        Assert.Null(AudioListener.Active);
        // With no active listener the voice is silenced through its volume.
        Assert.Equal(0f, voice.Volume);
    }

    [Fact]
    public void ANewDeviceTakesOverWhatIsPlaying()
    {
        var run = new AudioRun();
        var music = AudioRun.Source(AudioRun.Clip("bgm_title", 10f));
        music.Play();
        AudioRun.Frames(1);

        var next = new RecordingAudioDevice();
        AudioSystem.Install(next);
        // The frame after the change starts the playing source again on the new device.
        AudioRun.Frames(1);

        // The old device must be told to stop its voice, or both would sound.
        Assert.Empty(run.Recording.Live);
        Assert.Equal("bgm_title", Assert.Single(next.Live).Clip.Name);
    }

    [Fact]
    public void ANewRunSilencesTheOldOne()
    {
        var run = new AudioRun();
        AudioListener.Volume = 0.1f;
        AudioRun.Source(AudioRun.Clip("bgm_title", 10f)).Play();
        AudioRun.Frames(1);

        // No frame is stepped afterwards, so Start itself must stop the old voices and reset the
        // listener's state.
        Engine.Start(new NoScenes(), 2);

        Assert.Empty(run.Recording.Live);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Null(AudioListener.Active);
    }
}
