namespace Brothwick.Playtest.Players;

/// <summary>
/// Marks a player written for particular stages (switches, steering, a tilting cup). The class
/// implements <see cref="IPlayer"/> and takes the rehearsal's <see cref="Plan"/> in its constructor.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StagePlanAttribute(string mode, params int[] stages) : Attribute
{
    /// <summary>"normal" and "hard" stages share a number; "any" covers both, "draw" the drawing mode.</summary>
    public string Mode { get; } = mode;

    public int[] Stages { get; } = stages;
}
