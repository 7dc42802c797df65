using Brothwick.Game.Foundation.Audio;

namespace Brothwick.Game.Core.Flow;

/// <summary>The sounds of play: a chime for each noodle caught, a fanfare on a clear, a sigh on a loss.</summary>
public sealed class GameSounds : Component
{
    private int _caught;

    protected override void OnEnabled() => GameManager.OnGameEnd += OnEnd;

    protected override void OnDisabled() => GameManager.OnGameEnd -= OnEnd;

    protected override void OnFrame()
    {
        var gm = GameManager.Instance;
        if (gm is null || gm.CurrentUdonGet <= _caught)
            return;
        _caught = gm.CurrentUdonGet;
        SEManager.Instance?.PlaySE("se_catch");
    }

    private void OnEnd(bool isClear) => SEManager.Instance?.PlaySE(isClear ? "se_clear" : "se_lose", isClear ? 0.3f : 0f);
}
