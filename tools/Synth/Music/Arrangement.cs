namespace Brothwick.Synth.Music;

/// <summary>Small helpers for writing parts that repeat a figure over a chord progression.</summary>
public static class Arrangement
{
    /// <summary>Writes a figure once for each chord; in it 'R', 'F' and 'C' stand for the chord's root, fifth and all its notes.</summary>
    public static string OverChords(string figure, params (string Root, string Fifth, string Chord)[] chords) =>
        string.Join(" | ", chords.Select(c => Fill(figure, c.Root, c.Fifth, c.Chord)));

    private static string Fill(string figure, string root, string fifth, string chord) =>
        string.Join(' ', figure.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(token => token[0] switch
        {
            'R' => root + token[1..],
            'F' => fifth + token[1..],
            'C' => chord + token[1..],
            _ => token,
        }));
}
