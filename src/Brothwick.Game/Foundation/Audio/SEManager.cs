/*
 * Plays each effect on the first idle source of the pool, so that effects can overlap. PlaySE
 * checks the name and either starts at once or schedules Start, which does the playing.
 */
namespace Brothwick.Game.Foundation.Audio;

/// <summary>Short effects on a pool of thirty sources, optionally after a delay.</summary>
public sealed class SEManager : AudioManager<SEManager>
{
    protected override void Init()
    {
        // Set before base.Init, which builds the pool and loads the clips from these values.
        _audioDirectoryPath = "Audio/SE";
        _isLoop = false;
        _audioSourceNum = 30;
        _volumeDefult = 1f;
        base.Init();
    }

    public override bool IsBGM() => false;

    public void PlaySE(string name) => PlaySE(name, 0f, 1f, 1f);

    public void PlaySE(string name, float delay = 0f, float pitch = 1f, float volume = 1f)
    {
        if (string.IsNullOrEmpty(name) || !_audoClipDic.ContainsKey(name))
            return;
        if (delay == 0f)
            Start(name, pitch, volume);
        else
            StartRoutine(this.DelayMethod(delay, Start, name, pitch, volume));
    }

    private void Start(string name, float pitch, float volume)
    {
        // Mute is tested here, at the moment of playing, so muting during a delay silences the
        // waiting effect.
        if (_isMute || !_audoClipDic.TryGetValue(name, out var clip))
            return;
        // When every source is busy the loop ends and the effect is dropped.
        foreach (var source in _audioSourceList)
        {
            if (source.IsPlaying)
                continue;
            source.Pitch = pitch;
            source.Clip = clip;
            source.Volume = volume;
            source.Play();
            return;
        }
    }

    public void StopSE(string name)
    {
        // Overlapping plays of one name sit on several sources, so the search does not end at the
        // first match.
        foreach (var source in _audioSourceList)
            if (source.Clip?.Name == name)
                source.Stop();
    }
}
