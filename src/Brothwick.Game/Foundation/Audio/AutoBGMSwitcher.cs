using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.Foundation.Audio;

/// <summary>A per-scene hook for choosing music by scene; the game's scenes bind their music themselves.</summary>
public sealed class AutoBGMSwitcher : Component
{
    private bool _subscribed;

    protected override void OnStart()
    {
        var index = SceneNavigator.Instance?.CurrentSceneNo ?? -1;
        StartRoutine(this.DelayMethod(0.01f, ChangeBGM, index));
        SceneNavigator.OnLoadedScene += ChangeBGM;
        _subscribed = true;
    }

    protected override void OnDestroyed()
    {
        if (_subscribed)
            SceneNavigator.OnLoadedScene -= ChangeBGM;
    }

    public void ChangeBGM(int sceneIndex) { }
}
