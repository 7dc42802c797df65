/*
 * Pins down the text notations for phrases and drum patterns, and how a key turns scale degrees
 * into MIDI numbers. The parsers must reject bad text with a FormatException rather than guess.
 */
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Tests;

public class NotationTests
{
    [Fact]
    public void Phrase_reads_degrees_lengths_rests_and_chords()
    {
        // Degree 2 starts at beat 1 for half a beat, the rest carries on to beat 3, and -1 fills
        // the bar. The chord becomes three notes at beat 4, and the last rest still counts towards
        // the 8 beats.
        var phrase = Phrase.Parse("0 2:0.5 r:1.5 -1 | 0+2+4:2 r:2");

        Assert.Equal(8, phrase.Beats);
        Assert.Equal(
            [new Note(0, 1, 0), new Note(1, 0.5, 2), new Note(3, 1, -1), new Note(4, 2, 0), new Note(4, 2, 2), new Note(4, 2, 4)],
            phrase.Notes);
    }

    /// <summary>
    /// The bars hold 3 and 4.5 beats instead of 4; then come an unknown token and a length left
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("0 1 2 | 3", "bar line")]
    [InlineData("0 1 2 r:1.5 | 3", "bar line")]
    [InlineData("0 x 2", "'x'")]
    [InlineData("0 2: 4", "'2:'")]
    public void Phrase_refuses_miscounted_bars_and_unknown_tokens(string text, string complaint)
    {
        var error = Assert.Throws<FormatException>(() => Phrase.Parse(text));
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void Phrase_checks_bars_of_three()
    {
        Assert.Equal(6, Phrase.Parse("0 1 2 | 3:2 4", beatsPerBar: 3).Beats);
        Assert.Throws<FormatException>(() => Phrase.Parse("0 1 2 3 | 4", beatsPerBar: 3));
    }

    [Fact]
    public void Pattern_reads_strokes_on_a_sixteenth_grid()
    {
        var pattern = Pattern.Parse("x.o. |...x");

        // Spaces and bar lines take no time: eight signs of a quarter beat make 2 beats, and the
        // last stroke, at index 7, falls on 1.75.
        Assert.Equal(2, pattern.Beats);
        Assert.Equal([new Hit(0, 1), new Hit(0.5, Pattern.SoftStroke), new Hit(1.75, 1)], pattern.Hits);
        Assert.Throws<FormatException>(() => Pattern.Parse("x-x"));
    }

    [Theory]
    [InlineData("yo", 62, 0, 62)]
    [InlineData("yo", 62, 1, 64)]
    [InlineData("yo", 62, 4, 71)]
    [InlineData("yo", 62, 5, 74)]
    [InlineData("yo", 62, -1, 59)]
    [InlineData("yo", 62, -6, 47)]
    [InlineData("minyo", 69, 1, 72)]
    [InlineData("minyo", 69, -1, 67)]
    [InlineData("minyo", 69, 7, 86)]
    public void Key_counts_degrees_along_the_scale_across_octaves(string scale, int root, int degree, int midi)
    {
        // Five degrees make an octave, also downwards: in yo on 62, degree -1 is 59, so -6 is 47.
        var key = new Key(scale == "yo" ? Scale.Yo : Scale.Minyo, root);
        Assert.Equal(midi, key.Midi(degree));
    }
}
