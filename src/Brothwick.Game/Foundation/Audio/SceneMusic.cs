namespace Brothwick.Game.Foundation.Audio;

/// <summary>The music a scene plays while it is open.</summary>
public sealed class SceneMusic : Component
{
    [Setting]
    private string _bgmName = "";

    protected override void OnStart() => BGMManager.Instance?.PlayBGM(_bgmName);
}
