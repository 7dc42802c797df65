namespace Brothwick.Game.Foundation.Data;

/// <summary>The stage being played, as the profile's per-stage items see it: the run's current stage.</summary>
public static class CurrentStage
{
    /// <summary>Where the number comes from.</summary>
    public static Func<int> Source { get; set; } = RunStage;

    /// <summary>Points the number back at the run's current stage.</summary>
    internal static void UseRunStage() => Source = RunStage;

    private static int RunStage() => CacheData.Entity.StageNo;

    public static int Number => Source();
}
