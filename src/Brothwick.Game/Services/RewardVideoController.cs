namespace Brothwick.Game.Services;

/// <summary>Receives the native part's "video finished" message and hands it to the asking screen's listener.</summary>
public sealed class RewardVideoController : Component
{
    [Setting]
    private SceneObject? _endingManager;

    public SceneObject? EndingManager => _endingManager;

    public void FinishedPlayingMovieAd(string text) => SceneObject.FindFirst<RewardVideoListener>()?.OnReward(text == "true");
}
