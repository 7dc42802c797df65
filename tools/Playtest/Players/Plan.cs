namespace Brothwick.Playtest.Players;

/// <summary>What a rehearsal of the seed showed: when and where each real noodle came down to the cup's height.</summary>
public sealed class Plan
{
    public List<(float time, float x)> Crossings { get; } = new();

    /// <summary>Where the next noodle will come down after the given time, if the rehearsal saw one.</summary>
    public float? NextX(float now)
    {
        foreach (var (time, x) in Crossings)
            if (time >= now - 0.2f)
                return x;
        return null;
    }
}
