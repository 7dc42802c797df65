/*
 * Runs the shared click handling first, then asks the ranking manager for the leaderboard if one
 * exists.
 */
using Brothwick.Game.FrontEnd.Title;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>Opens the leaderboard.</summary>
public sealed class RankingButtonAssistant : ButtonAssistant
{
    public override void OnClick()
    {
        base.OnClick();
        RankingManager.Instance?.ShowLeaderBoard();
    }
}
