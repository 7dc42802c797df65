using Brothwick.Platform.Assets;
using Brothwick.Platform.Audio;

namespace Brothwick.Game.Foundation.Audio;

/// <summary>Base of the music and effect managers: a pool of sources and every clip of a resource folder by name.</summary>
public abstract class AudioManager<T> : SingletonComponent<T>
    where T : AudioManager<T>
{
    protected float _pitch = 1f;
    protected string _nextAudioName = "";
    protected bool _isMute;
    protected readonly List<AudioSource> _audioSourceList = new();
    protected int _audioSourceNum;
    protected float _volumeDefult;
    protected bool _isLoop;
    protected readonly Dictionary<string, AudioClip> _audoClipDic = new();
    protected string _audioDirectoryPath = "";
    private bool _subscribed;

    // Every screen has its own managers, and a scene change lets go of loaded assets: the clips of a
    // folder are read and decoded once a run, not again on every screen.
    private static readonly Dictionary<(string root, string folder), AudioClip[]> LoadedFolders = new();

    protected override void Init()
    {
        if (GetComponent<AudioListener>() is null && SceneObject.FindFirst<AudioListener>() is null)
            AddComponent<AudioListener>();
        for (var i = 0; i < _audioSourceNum; i++)
        {
            var source = AddComponent<AudioSource>();
            source.PlayOnStart = false;
            source.Volume = _volumeDefult;
            source.Loop = _isLoop;
            _audioSourceList.Add(source);
        }
        foreach (var clip in ClipsOf(_audioDirectoryPath))
            _audoClipDic[clip.Name] = clip;
    }

    private static AudioClip[] ClipsOf(string folder)
    {
        var key = (Assets.Root, folder);
        if (!LoadedFolders.TryGetValue(key, out var clips))
            LoadedFolders[key] = clips = Assets.LoadAll<AudioClip>(folder);
        return clips;
    }

    protected override void OnStart()
    {
        _isMute = UserData.IsMute;
        UserData.OnChangeMuteSetting += SetIsMute;
        _subscribed = true;
    }

    protected override void OnDestroyed()
    {
        // The mute event outlives the scene; a gone manager must not hear it.
        if (_subscribed)
            UserData.OnChangeMuteSetting -= SetIsMute;
    }

    public virtual void SetIsMute(bool isMute) => _isMute = isMute;

    public virtual void ChangePitch(float pitch)
    {
        if (pitch == _pitch)
            return;
        _pitch = pitch;
        foreach (var s in _audioSourceList)
            s.Pitch = pitch;
    }

    public abstract bool IsBGM();

    public bool HasClip(string name) => _audoClipDic.ContainsKey(name);
}
