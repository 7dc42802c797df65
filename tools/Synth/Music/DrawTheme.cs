/*
 * Renders a looping piece of 64 beats. Render builds a Song and its instruments, expands two
 * patterns over Progression, lays the pitched parts and then the drums into the Song, and mixes
 * last, since Song.Render works on copies and misses anything placed later. Play and Drum draw
 * their accents from one seeded noise, so reordering the calls changes the output.
 */
using Brothwick.Synth.Effects;
using Brothwick.Synth.Instruments;
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Music;

/// <summary>The drawing mode: playful, dry, pencil-like plucks in B-flat with brush scratches and desk taps, 128 beats a minute (30 s).</summary>
public static class DrawTheme
{
    private static readonly Key Home = new(Scale.Yo, 70);

    /// <summary>
    /// Sixteen bars make 64 beats, so the tune plays once a loop; a length that does not go evenly
    /// into 64 would throw.
    /// </summary>
    private const string Tune =
        "0:0.5 r:0.5 3:0.5 r:0.5 2:0.5 3:0.5 5:0.5 r:0.5 | 4:0.5 r:0.5 3:0.5 r:0.5 0 r | " +
        "2:0.5 r:0.5 4:0.5 r:0.5 5:0.5 4:0.5 2:0.5 r:0.5 | 4:0.5 5:0.5 7:0.5 r:0.5 5 r | " +
        "1:0.5 r:0.5 2:0.5 4:0.5 r:0.5 2:0.5 1:0.5 r:0.5 | -1:0.5 1:0.5 2:0.5 r:0.5 1 r | " +
        "3:0.5 5:0.5 6:0.5 5:0.5 3:0.5 r:0.5 1:0.5 r:0.5 | 3:0.5 r:0.5 -2:0.5 r:0.5 3:0.5 r:1.5 | " +
        "5:0.5 r:0.5 3:0.5 r:0.5 5:0.5 6:0.5 7:0.5 r:0.5 | 6:0.5 r:0.5 5:0.5 r:0.5 3 r | " +
        "4:0.5 2:0.5 4:0.5 5:0.5 7:0.5 r:0.5 5:0.5 r:0.5 | 4:0.5 r:0.5 2:0.5 r:0.5 4 r | " +
        "1:0.25 2:0.25 4:0.5 r:0.5 2:0.5 1:0.5 r:0.5 -1:0.5 r:0.5 | 1:0.5 r:0.5 2:0.5 r:0.5 4 r | " +
        "3:0.5 1:0.5 3:0.5 5:0.5 6:0.5 5:0.5 3:0.5 r:0.5 | 0:0.5 r:0.5 -2:0.5 r:0.5 0:0.5 r:1.5";

    private static readonly (string, string, string)[] Progression =
        [("0", "3", "0+1+3"), ("2", "0", "2+4+5"), ("1", "4", "1+2+4"), ("-2", "1", "3+5+6")];

    public static Sound Render()
    {
        var song = new Song(128, 16, breath: 1, seed: 601);
        var pencil = new Pluck(ring: 0.35, tone: 6000, pick: 0.12, release: 0.04, seed: 602);
        var pizzicato = new Pluck(ring: 0.6, tone: 1500, pick: 0.25, release: 0.05, seed: 603);
        var kalimba = Modal.Marimba(0.6);
        var kick = new Kick(low: 58, seed: 604);
        var scratch = new Shaker(low: 1800, high: 5500, seconds: 0.14, seed: 605);
        var tap = Modal.Wood(0.08);
        // Phrase accepts no R, F or C, so OverChords must turn this pattern into degrees before
        // Play can parse it.
        var bassLine = Arrangement.OverChords(
            "R:0.5 r:0.5 F:0.5 r:0.5 R:0.5 r:0.5 F:0.5 r:0.5 | R:0.5 r:0.5 F:0.5 r:0.5 R:0.5 F:0.5 R:0.5 r:0.5", Progression);
        var chords = Arrangement.OverChords("C:1.5 C:1 r:1.5 | C:1.5 C:1 r:1.5", Progression);
        song.Play(pizzicato, Home.Octave(-2), bassLine, new Send(0.36, Echo: 0.05));
        song.Play(kalimba, Home.Octave(-1), chords, new Send(0.1, Echo: 0.3));
        song.Play(pencil, Home, Tune, new Send(0.55, Echo: 0.2, Delay: 0.2));
        song.Drum(kick.Strike, "x.......x.......", new Send(0.3));
        song.Drum(scratch.Strike, "..x...o...x...o.", new Send(0.16, Echo: 0.15));
        // Drum hands over a strength alone, so the lambda adds the pitch. Strokes fall on beats 1
        // and 3 counted from 0; the last one, at beat 63, meets the breath and is dropped.
        song.Drum(v => tap.Strike(2200, v), "....x.......x...", new Send(0.12, Echo: 0.2));
        return song.Render(new Echo(0.9, 1.0, 4500), new FeedbackDelay(song.SecondsPerBeat * 0.75, 0.3, 3000));
    }
}
