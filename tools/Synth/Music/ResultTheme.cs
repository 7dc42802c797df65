/*
 * Renders a six-bar, 24-beat loop without drums. Pad, bass, tune and bell are written out in full,
 * and a broken-chord pattern is expanded over Progression for the low pluck. The harmony thus
 * stands twice: Chords and Bass repeat the third and first columns of Progression, so a chord
 * change must be made in both places or the parts disagree.
 */
using Brothwick.Synth.Effects;
using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Music;

/// <summary>The result screen: a short, gentle harp tune in C over a pad, six bars at 96 beats a minute (15 s).</summary>
public static class ResultTheme
{
    private static readonly Key Home = new(Scale.Yo, 72);

    private const string Tune = "4:1.5 3:0.5 2:2 | 3 1 0:2 | 1:1.5 2:0.5 4:2 | 3:3 r | 4 5 4 2 | 0:2 r:2";

    private const string Chords = "2+4+5:4 | 0+3+6:4 | 1+2+4:4 | 3+5+6:4 | 2+4+5:4 | 0+3+6:4";

    private const string Bass = "2:4 | 0:4 | 1:4 | 3:4 | 2:4 | 0:4";

    /// <summary>
    /// The bell enters on beats 2, 10 and 18, on notes of the chord below it: 7 over 2+4+5 is
    /// degree 2 an octave up.
    /// </summary>
    private const string Sparkle = "r:2 5:2 | r:4 | r:2 4:2 | r:4 | r:2 7:2 | r:4";

    private static readonly (string, string, string)[] Progression =
        [("2", "5", "2+4+5"), ("0", "3", "0+3+6"), ("1", "4", "1+2+4"), ("3", "6", "3+5+6"), ("2", "5", "2+4+5"), ("0", "3", "0+3+6")];

    public static Sound Render()
    {
        var song = new Song(96, 6, breath: 1, seed: 501);
        var harp = new Pluck(ring: 2.4, tone: 2200, pick: 0.25, release: 0.4, seed: 502);
        var low = new Pluck(ring: 1.6, tone: 1400, pick: 0.3, release: 0.3, seed: 503);
        var pad = new Voice(Wave.Triangle, new Adsr(0.9, 1.5, 0.7, 1.4), cutoff: 1200, unison: 3, detuneCents: 6, vibratoCents: 3, seed: 504);
        var bass = new Voice(Wave.Sine, new Adsr(0.04, 1.0, 0.5, 0.6), cutoff: 500, seed: 505);
        var rolled = Arrangement.OverChords("R:0.5 F:0.5 R:0.5 F:0.5 R:0.5 F:0.5 R:1", Progression);
        // The breath begins at beat 23, so the last chord, written from 20 to 24, is held for
        // three beats; the bass is shortened in the same way.
        song.Play(pad, Home.Octave(-2), Chords, new Send(0.16, Echo: 0.5));
        song.Play(bass, Home.Octave(-3), Bass, new Send(0.18, Echo: 0.1));
        song.Play(low, Home.Octave(-1), rolled, new Send(0.12, Echo: 0.4));
        song.Play(harp, Home, Tune, new Send(0.5, Echo: 0.35, Delay: 0.22));
        song.Play(Modal.Bell(2.5), Home, Sparkle, new Send(0.08, Echo: 0.6, Delay: 0.3));
        return song.Render(new Echo(1.3, 2.2, 3500), new FeedbackDelay(song.SecondsPerBeat * 0.75, 0.32, 2200));
    }
}
