/*
 * Plays music on a single pooled source and remembers the last track asked for, so that unmuting
 * can bring it back. A fade is just a flag and an optional next name; OnFrame lowers the volume
 * and then stops or switches tracks.
 */
namespace Brothwick.Game.Foundation.Audio;

/// <summary>One looping music track at a time, with a fade-out and a pause for full-screen ads.</summary>
public sealed class BGMManager : AudioManager<BGMManager>
{
    private string _lastBGMName = "";
    private bool _isFadeOut;

    protected override void Init()
    {
        // These four fields must be set before base.Init, which reads them to create the source
        // and load the clips.
        _audioDirectoryPath = "Audio/BGM";
        _isLoop = true;
        _audioSourceNum = 1;
        _volumeDefult = 1f;
        base.Init();
        AddComponent<AutoBGMSwitcher>();
    }

    private Platform.Audio.AudioSource? Source => _audioSourceList.Count > 0 ? _audioSourceList[0] : null;

    public override bool IsBGM() => true;

    public void PlayBGM(string name)
    {
        if (string.IsNullOrEmpty(name) || !_audoClipDic.TryGetValue(name, out var clip))
            return;
        // Stored before the mute check, so a track asked for while muted starts on unmuting.
        _lastBGMName = name;
        var source = Source;
        // A track that is already playing is left to run rather than restarted.
        if (_isMute || source is null || (source.IsPlaying && source.Clip?.Name == name))
            return;
        _isFadeOut = false;
        source.Volume = _volumeDefult;
        _nextAudioName = "";
        source.Clip = clip;
        source.Play();
    }

    public void StopBGM()
    {
        var source = Source;
        if (source is null)
            return;
        source.Stop();
        source.Volume = _volumeDefult;
        _isFadeOut = false;
    }

    public void FadeOutBGM(string nextName = "")
    {
        _nextAudioName = nextName;
        _isFadeOut = true;
    }

    public void ChangeLoop(bool loop)
    {
        if (Source is { } s)
            s.Loop = loop;
    }

    public void Pause()
    {
        var source = Source;
        if (source is null)
            return;
        source.Pause();
        // Pausing also ends a fade, so Resume continues at full volume.
        source.Volume = _volumeDefult;
        _isFadeOut = false;
    }

    public void Resume() => Source?.UnPause();

    public override void SetIsMute(bool isMute)
    {
        _isMute = isMute;
        if (isMute)
            StopBGM();
        else
            PlayBGM(_lastBGMName);
    }

    protected override void OnFrame()
    {
        if (!_isFadeOut || Source is not { } source)
            return;
        // From full volume the fade takes about 1.1 seconds of game time (1 / 0.9).
        source.Volume -= 0.9f * Clock.DeltaTime;
        if (source.Volume > 0f)
            return;
        // Stopping first restores the volume and lets PlayBGM start the same track again, which it
        // would skip while playing.
        StopBGM();
        if (!string.IsNullOrEmpty(_nextAudioName))
            PlayBGM(_nextAudioName);
    }
}
