using System.Globalization;
using System.Text.RegularExpressions;

namespace Brothwick.Synth.Sequencing;

/// <summary>
/// A line of music written as text: "0 2 4:2 r | 0+2+4:4". Each token is a scale degree, a chord of
/// degrees joined by '+', or 'r' for a rest, with an optional ':beats' (else the default length).
/// A '|' marks a bar line and must fall on one, which catches miscounted bars.
/// </summary>
public sealed partial class Phrase
{
    private Phrase(IReadOnlyList<Note> notes, double beats)
    {
        Notes = notes;
        Beats = beats;
    }

    public IReadOnlyList<Note> Notes { get; }

    /// <summary>The phrase's whole length, rests included.</summary>
    public double Beats { get; }

    public static Phrase Parse(string text, double defaultBeats = 1, int beatsPerBar = 4)
    {
        var notes = new List<Note>();
        var cursor = 0.0;
        foreach (var token in text.Split((char[])[' ', '\n', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
                CheckBarLine(cursor, beatsPerBar, text);
            else
                cursor += Read(token, cursor, defaultBeats, notes);
        }
        return new Phrase(notes, cursor);
    }

    private static double Read(string token, double cursor, double defaultBeats, List<Note> notes)
    {
        var match = TokenPattern().Match(token);
        if (!match.Success)
            throw new FormatException($"'{token}' is neither a degree, a chord nor a rest");
        var beats = match.Groups[2].Success ? double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) : defaultBeats;
        if (match.Groups[1].Value != "r")
            foreach (var degree in match.Groups[1].Value.Split('+'))
                notes.Add(new Note(cursor, beats, int.Parse(degree, CultureInfo.InvariantCulture)));
        return beats;
    }

    private static void CheckBarLine(double cursor, int beatsPerBar, string text)
    {
        var beyond = cursor % beatsPerBar;
        if (Math.Min(beyond, beatsPerBar - beyond) > 1e-9)
            throw new FormatException($"a bar line falls at beat {cursor}, inside a bar, in \"{text}\"");
    }

    [GeneratedRegex(@"^(r|-?\d+(?:\+-?\d+)*)(?::(\d+(?:\.\d+)?))?$")]
    private static partial Regex TokenPattern();
}
