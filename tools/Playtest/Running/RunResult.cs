/*
 * Carries the outcome of one run to the output as a flat JSON object, with keys set by the
 * attributes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brothwick.Playtest.Running;

/// <summary>How one run ended, printed as one JSON line.</summary>
public sealed record RunResult(
    [property: JsonPropertyName("mode")] string Mode,
    [property: JsonPropertyName("stage")] int Stage,
    [property: JsonPropertyName("seed")] int Seed,
    [property: JsonPropertyName("outcome")] string Outcome,
    [property: JsonPropertyName("seconds")] double Seconds,
    [property: JsonPropertyName("stars")] int Stars,
    [property: JsonPropertyName("error"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Error = null
)
{
    private static readonly JsonSerializerOptions Options = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <summary>
    /// The options leave indentation off and the serializer escapes line breaks inside strings, so
    /// even a long error message stays on one line.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(this, Options);
}
