/*
 * Collects the outcome of one campaign. `CampaignRun` calls `Cleared` for each stage as it is won
 * and sets the end-state values itself, `AllClear` after the normal leg and the others once the
 * legs are over. `CampaignCommand` then prints `ToJson` and turns an empty list from `Problems`
 * into exit code 0, so `Problems` gives meaningful answers only on a finished report.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brothwick.Playtest.Campaign;

/// <summary>What the campaign reached: the stages cleared per mode, the tries they took, and the end state the game shows.</summary>
public sealed class CampaignReport
{
    [JsonPropertyName("normal")]
    public int Normal { get; set; }

    [JsonPropertyName("hard")]
    public int Hard { get; set; }

    [JsonPropertyName("draw")]
    public int Draw { get; set; }

    [JsonPropertyName("tries")]
    public int Tries { get; set; }

    [JsonPropertyName("hardestStage")]
    public string HardestStage { get; set; } = "";

    [JsonPropertyName("mostTries")]
    public int MostTries { get; set; }

    [JsonPropertyName("allClear")]
    public bool AllClear { get; set; }

    [JsonPropertyName("hardSkins")]
    public int HardSkins { get; set; }

    [JsonPropertyName("stars")]
    public int Stars { get; set; }

    [JsonPropertyName("gameSeconds")]
    public double GameSeconds { get; set; }

    public void Cleared(string mode, int stage, int tries)
    {
        Tries += tries;
        // Strictly greater, so the earliest stage keeps the title on a tie: 3 tries on normal 4,
        // then 3 on hard 2, leaves "normal 4".
        if (tries > MostTries)
            (MostTries, HardestStage) = (tries, $"{mode} {stage}");
        switch (mode)
        {
            case "normal":
                Normal++;
                break;
            case "hard":
                Hard++;
                break;
            default:
                Draw++;
                break;
        }
    }

    /// <summary>What falls short of the whole game's end: every stage, "All Clear!!", seven hard skins and every star.</summary>
    public List<string> Problems(CampaignLimits limits)
    {
        var problems = new List<string>();
        if (Normal < limits.Normal || Hard < limits.Hard || Draw < limits.Draw)
            problems.Add($"cleared {Normal}/{limits.Normal} normal, {Hard}/{limits.Hard} hard, {Draw}/{limits.Draw} drawing stages");
        // A campaign cut short by its limits is judged on the counts alone; the end-state checks
        // below would fail it for stopping where it was told to.
        if (!limits.IsWholeGame)
            return problems;
        if (!AllClear)
            problems.Add("the last normal stage did not say \"All Clear!!\"");
        if (HardSkins != 7)
            problems.Add($"{HardSkins} hard-mode skins, not 7");
        if (Stars != 3 * limits.Draw)
            problems.Add($"{Stars} stars, not {3 * limits.Draw}");
        return problems;
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
