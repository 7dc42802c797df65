/*
 * Turns command-line arguments into an immutable record of settings, and makes the settings of
 * single runs from it. Parse starts from the defaults and replaces the record with a changed copy
 * for each option, so a repeated option takes its last value. Anything unknown, incomplete or
 * malformed throws an ArgumentException. Range and Number check the numeric values, and SpecFor
 * then gives the RunSpec for one stage and seed.
 */
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest;

/// <summary>The command line of a sweep or a run.</summary>
public sealed record Options
{
    public string Mode { get; init; } = "normal";
    public int StageFrom { get; init; } = 1;
    /// <summary>
    /// This default holds only for a record made without Parse, which sets the full range of the
    /// mode when no stage is named.
    /// </summary>
    public int StageTo { get; init; } = 1;
    public int SeedFrom { get; init; } = 1;
    public int SeedTo { get; init; } = 5;
    public bool Idle { get; init; }
    public string? Item { get; init; }
    public int Skin { get; init; }
    public bool Hint { get; init; }
    public bool Displaced { get; init; }
    public bool React { get; init; }
    public int Jobs { get; init; } = Environment.ProcessorCount;

    /// <summary>
    /// Only the stage and seed differ between the runs of one record. A new setting has to be
    /// copied here as well as read in Parse, or the runs will not get it.
    /// </summary>
    public RunSpec SpecFor(int stage, int seed) => new() { Mode = Mode, Stage = stage, Seed = seed, Idle = Idle, Item = Item, Skin = Skin, Hint = Hint, Displaced = Displaced, React = React };

    public static Options Parse(string[] args)
    {
        var o = new Options();
        // A flag is needed because a given "--stage 1" leaves the same values as the defaults.
        var stagesGiven = false;
        for (var i = 0; i < args.Length; i++)
        {
            // Moves i on to the value, so the loop's own step then passes it. When nothing
            // follows, i has not moved and the message names the option itself. The next argument
            // is taken whatever it looks like, even if it starts with dashes.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--mode":
                    o = o with { Mode = Next() };
                    if (o.Mode is not ("normal" or "hard" or "draw"))
                        throw new ArgumentException("--mode is normal, hard or draw");
                    break;
                case "--stages":
                    {
                        var (a, b) = Range(Next());
                        o = o with { StageFrom = a, StageTo = b };
                        stagesGiven = true;
                        break;
                    }
                case "--stage":
                    {
                        var n = Number(Next());
                        o = o with { StageFrom = n, StageTo = n };
                        stagesGiven = true;
                        break;
                    }
                case "--seeds":
                    {
                        var (a, b) = Range(Next());
                        o = o with { SeedFrom = a, SeedTo = b };
                        break;
                    }
                case "--seed":
                    {
                        var n = Number(Next());
                        o = o with { SeedFrom = n, SeedTo = n };
                        break;
                    }
                case "--idle":
                    o = o with { Idle = true };
                    break;
                case "--item":
                    o = o with { Item = Next() };
                    if (o.Item is not ("big" or "slow"))
                        throw new ArgumentException("--item is big or slow");
                    break;
                case "--hint":
                    o = o with { Hint = true };
                    break;
                case "--displaced":
                    o = o with { Displaced = true };
                    break;
                case "--react":
                    o = o with { React = true };
                    break;
                case "--skin":
                    o = o with { Skin = Number(Next()) };
                    break;
                case "--jobs":
                    // Zero is raised to one, since a sweep with no workers would play nothing.
                    o = o with { Jobs = Math.Max(1, Number(Next())) };
                    break;
                default:
                    throw new ArgumentException($"unknown option '{args[i]}'");
            }
        }
        // Done after the loop so that --mode may stand anywhere on the line. With "--mode hard"
        // and no stages the range is 1 to 213.
        if (!stagesGiven)
            o = o with { StageFrom = 1, StageTo = o.Mode switch { "hard" => 213, "draw" => 130, _ => 272 } };
        return o;
    }

    private static (int, int) Range(string text)
    {
        // "7" gives (7, 7) and "3-9" gives (3, 9). "-5" splits into an empty part and 5, and fails
        // in Number.
        var parts = text.Split('-');
        if (parts.Length == 1)
            return (Number(parts[0]), Number(parts[0]));
        if (parts.Length != 2)
            throw new ArgumentException($"'{text}' is not a range A-B");
        var (a, b) = (Number(parts[0]), Number(parts[1]));
        // Callers count on an ascending pair: the size of a sweep is B - A + 1, which is then at
        // least one.
        return a <= b ? (a, b) : throw new ArgumentException($"'{text}' runs backwards");
    }

    /// <summary>
    /// Zero passes, while a negative number or one too large for an int is refused with the same
    /// message as text that is no number.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, out var n) && n >= 0 ? n : throw new ArgumentException($"'{text}' is not a number");
}
