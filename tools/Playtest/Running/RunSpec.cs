using System.Text.Json.Serialization;

namespace Brothwick.Playtest.Running;

/// <summary>One run to make: which mode and stage, which seed, and what the player may do.</summary>
public sealed record RunSpec
{
    [JsonPropertyName("mode")]
    public string Mode { get; init; } = "normal";

    [JsonPropertyName("stage")]
    public int Stage { get; init; } = 1;

    [JsonPropertyName("seed")]
    public int Seed { get; init; } = 1;

    [JsonPropertyName("idle")]
    public bool Idle { get; init; }

    [JsonPropertyName("item")]
    public string? Item { get; init; }

    [JsonPropertyName("skin")]
    public int Skin { get; init; }

    /// <summary>Drawing mode: the player buys the hint line and draws across it.</summary>
    [JsonPropertyName("hint")]
    public bool Hint { get; init; }

    /// <summary>Drawing mode: the player's strokes wander from the hint line by up to 0.05 units, like a hand.</summary>
    [JsonPropertyName("displaced")]
    public bool Displaced { get; init; }

    /// <summary>The player only reacts to what it sees, with no rehearsal of the seed, as in one long play of the game.</summary>
    [JsonPropertyName("react")]
    public bool React { get; init; }

    /// <summary>Game seconds before a run counts as timed out.</summary>
    [JsonPropertyName("limit")]
    public float Limit { get; init; } = 60f;
}
