namespace Brothwick.Game.Foundation.Data;

/// <summary>The stage being played, as the profile's per-stage items see it; stage 1 until something points it elsewhere.</summary>
public static class CurrentStage
{
    /// <summary>Where the number comes from.</summary>
    public static Func<int> Source { get; set; } = () => 1;

    public static int Number => Source();
}
