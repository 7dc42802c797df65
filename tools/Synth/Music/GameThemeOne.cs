/*
 * Renders a 64-beat loop in which a written marimba tune runs over bass and chords drawn from one
 * table. OverChords applies both patterns to Progression, so a chord change there reaches both
 * parts, while Tune is separate text that has to be kept in harmony by hand. The Song then takes
 * in the parts one by one and mixes them at the end.
 */
using Brothwick.Synth.Effects;
using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Music;

/// <summary>The first stages: a bouncy marimba tune in G with plucked bass and off-beat chords, 120 beats a minute (32 s).</summary>
public static class GameThemeOne
{
    private static readonly Key Home = new(Scale.Yo, 67);

    /// <summary>
    /// Degrees count scale notes, not semitones: the top note, 9, is one octave plus step 4, so
    /// MIDI 67 + 12 + 9 = 88.
    /// </summary>
    private const string Tune =
        "0:0.5 1:0.5 3 5:0.5 3:0.5 1 | 3:1.5 1:0.5 0:2 | 2:0.5 4:0.5 5 4:0.5 5:0.5 7 | 5:1.5 4:0.5 2:2 | " +
        "1:0.5 2:0.5 4 6:0.5 5:0.5 4 | 2:0.5 1:0.5 2 4:2 | 3:0.5 5:0.5 6 5:0.5 3:0.5 5:0.5 6:0.5 | 8:1.5 7:0.5 6 r | " +
        "5:0.5 6:0.5 8 6:0.5 5:0.5 3 | 5:1.5 3:0.5 1 0 | 7:0.5 6:0.5 5 4:0.5 5:0.5 7 | 9:1.5 7:0.5 5:2 | " +
        "6:0.5 5:0.5 4 2:0.5 4:0.5 6 | 5:0.5 4:0.5 2 1:2 | 3:0.5 4:0.5 5 6:0.5 5:0.5 3 | 3:1.5 1:0.5 0 r";

    private static readonly (string, string, string)[] Progression =
        [("0", "3", "0+1+3"), ("2", "0", "2+4+5"), ("1", "4", "1+2+4"), ("3", "1", "3+5+6")];

    public static Sound Render()
    {
        var song = new Song(120, 16, breath: 1, seed: 201);
        var marimba = Modal.Marimba(0.9);
        var bass = new Pluck(ring: 1.0, tone: 1100, pick: 0.3, release: 0.08, seed: 202);
        var stab = new Voice(Wave.SoftSquare, new Adsr(0.006, 0.1, 0.3, 0.08), cutoff: 1700, unison: 2, detuneCents: 6, seed: 203);
        var kick = new Kick(seed: 204);
        var shaker = new Shaker(seed: 205);
        var block = Modal.Wood(0.12);
        var bassLine = Arrangement.OverChords("R:1 r:0.5 R:0.5 F:1 r:1 | R:1 r:0.5 R:0.5 F:1 R:0.5 F:0.5", Progression);
        var offbeats = Arrangement.OverChords("r:0.5 C:0.5 r:0.5 C:0.5 r:0.5 C:0.5 r:0.5 C:0.5 | r:0.5 C:0.5 r:0.5 C:0.5 r:0.5 C:0.5 r:0.5 C:0.5", Progression);
        song.Play(bass, Home.Octave(-2), bassLine, new Send(0.55, Echo: 0.05));
        song.Play(stab, Home.Octave(-1), offbeats, new Send(0.12, Echo: 0.3));
        song.Play(marimba, Home, Tune, new Send(0.42, Echo: 0.3, Delay: 0.18));
        song.Drum(kick.Strike, "x.......x.......", new Send(0.5));
        // The full strokes sit between the beats. Song's accent brings them to about 0.78, against
        // 0.55 * 0.88, about 0.48, for the soft strokes on the beats after the downbeat.
        song.Drum(shaker.Strike, "o.x.o.x.o.x.o.x.", new Send(0.12, Echo: 0.2));
        song.Drum(v => block.Strike(1400, v), "................|............x...", new Send(0.16, Echo: 0.3));
        return song.Render(new Echo(1.0, 1.3, 4000), new FeedbackDelay(song.SecondsPerBeat * 0.75, 0.3, 2500));
    }
}
