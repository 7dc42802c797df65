/*
 * Renders a 48-beat loop from five parts written out as text, with no chord table and no drums.
 * Chords, Bass, Strings and Sparkle follow the same six two-bar harmonies, so changing one means
 * editing the texts together and checking them against Tune. Render places the parts in one Song
 * and then mixes them.
 */
using Brothwick.Synth.Effects;
using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Music;

/// <summary>The title: a calm koto tune in D over slow pads, twelve bars at 80 beats a minute (36 s).</summary>
public static class TitleTheme
{
    private static readonly Key Home = new(Scale.Yo, 62);

    private const string Tune =
        "r 4 5 7 | 6:2 5 4 | 5:3 3 | 4:1.5 3:0.5 1 r | " +
        "r 2 4 6 | 7:2 6 4 | 5:1.5 6:0.5 5 4 | 2:3 r | " +
        "r 3 5 6 | 8:2 7 6 | 5:1.5 6:0.5 4 3 | 0:2 r:2";

    /// <summary>
    /// A chord may last over a bar, as the check looks at the beat where a '|' stands: 8, 16 and so
    /// on. The last chord is cut to seven beats by the breath.
    /// </summary>
    private const string Chords = "2+4+5:8 | 0+3+6:8 | 1+2+4:8 | 2+4+5:8 | 3+5+6:8 | 0+3+6:8";

    private const string Bass = "2:4 2:4 | 0:4 0:4 | 1:4 1:4 | 2:4 2:4 | 3:4 3:4 | 0:4 0:4";

    private const string Strings =
        "2 4 5 4 2 4 5 4 | 0 3 5 6 5 3 0 3 | 1 2 4 6 4 2 1 2 | " +
        "2 4 5 7 5 4 2 4 | 3 5 6 8 6 5 3 5 | 0 3 5 3 0:2 r:2";

    private const string Sparkle = "r:4 | r:2 4:2 | r:12 | r:2 6:2 | r:12 | r:2 5:2 | r:8";

    public static Sound Render()
    {
        var song = new Song(80, 12, breath: 1, seed: 101);
        var koto = new Pluck(ring: 2.8, tone: 2600, pick: 0.22, release: 0.4, seed: 102);
        var harp = new Pluck(ring: 2.0, tone: 1300, pick: 0.3, release: 0.5, seed: 103);
        var pad = new Voice(Wave.Triangle, new Adsr(1.4, 2.0, 0.75, 2.0), cutoff: 1300, unison: 3, detuneCents: 7, vibratoCents: 3, seed: 104);
        var bass = new Voice(Wave.Sine, new Adsr(0.04, 1.2, 0.5, 0.8), cutoff: 500, seed: 105);
        song.Play(pad, Home.Octave(-1), Chords, new Send(0.16, Echo: 0.5));
        song.Play(bass, Home.Octave(-2), Bass, new Send(0.2, Echo: 0.1));
        song.Play(harp, Home.Octave(-1), Strings, new Send(0.14, Echo: 0.4));
        song.Play(koto, Home, Tune, new Send(0.5, Echo: 0.35, Delay: 0.25));
        // One octave above the koto: degree 4 sounds at MIDI 62 + 12 + 9 = 83.
        song.Play(Modal.Bell(3.0), Home.Octave(1), Sparkle, new Send(0.07, Echo: 0.6, Delay: 0.3));
        return song.Render(new Echo(1.4, 2.6, 3500), new FeedbackDelay(song.SecondsPerBeat * 0.75, 0.35, 2200));
    }
}
