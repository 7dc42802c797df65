namespace Brothwick.Game.FrontEnd.Title;

/// <summary>The leaderboard hook: it only raises an event, and reports no score anywhere.</summary>
public sealed class RankingManager : SingletonComponent<RankingManager>
{
    public static event Action OnShowLeaderBoard = delegate { };

    internal static void ResetEvents() => OnShowLeaderBoard = delegate { };

    public void ShowLeaderBoard() => OnShowLeaderBoard();

    public void ReportScore(int rankingNo, int score) { }

    public void ReportScore(int rankingNo, float score) { }

    public void ReportScore(int score) { }

    public void ReportScore(float score) { }

    public void ReportScore(decimal score) { }
}
