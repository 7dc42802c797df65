namespace Brothwick.Synth.Sequencing;

/// <summary>
/// A drum line on a grid, one character a step: 'x' a full stroke, 'o' a soft one, '.' nothing.
/// Spaces and '|' only help the eye.
/// </summary>
public sealed class Pattern
{
    public const double SoftStroke = 0.55;

    private Pattern(IReadOnlyList<Hit> hits, double beats)
    {
        Hits = hits;
        Beats = beats;
    }

    public IReadOnlyList<Hit> Hits { get; }

    public double Beats { get; }

    /// <param name="stepBeats">Beats a step; a quarter makes each character a sixteenth note.</param>
    public static Pattern Parse(string grid, double stepBeats = 0.25)
    {
        var hits = new List<Hit>();
        var step = 0;
        foreach (var mark in grid.Where(c => c is not (' ' or '|')))
        {
            var velocity = mark switch
            {
                'x' => 1.0,
                'o' => SoftStroke,
                '.' => 0.0,
                _ => throw new FormatException($"'{mark}' is not a drum mark in \"{grid}\""),
            };
            if (velocity > 0)
                hits.Add(new Hit(step * stepBeats, velocity));
            step++;
        }
        return new Pattern(hits, step * stepBeats);
    }
}
