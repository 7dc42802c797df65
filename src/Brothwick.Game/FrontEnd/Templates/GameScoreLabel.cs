/*
 * Starts the label at 0, then rewrites it on each score event until the object is destroyed.
 */
using Brothwick.Game.Core.Flow;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>The running score of the game.</summary>
public sealed class GameScoreLabel : FormatLabel
{
    /// <summary>
    /// Set once OnStart has subscribed, so OnDestroyed removes only a handler that was added.
    /// </summary>
    private bool _subscribed;

    protected override void OnStart()
    {
        Show(0);
        GameManager.OnChangeScore += OnScore;
        _subscribed = true;
    }

    private void OnScore(int score) => Show(score);

    protected override void OnDestroyed()
    {
        if (_subscribed)
            GameManager.OnChangeScore -= OnScore;
    }
}
