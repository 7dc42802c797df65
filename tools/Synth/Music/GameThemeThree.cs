/*
 * Renders a 96-beat waltz loop whose tune is joined from text pieces. The Song is told that a bar
 * has three beats, and that number drives the bar-line check on the phrases as well as the
 * accents. Bass and harp come from Progression through OverChords, and the box plays the joined
 * Tune over them before the drums are added and the whole is mixed.
 */
using Brothwick.Synth.Effects;
using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Music;

/// <summary>Stages from 61: a music-box waltz in F over harp and a round triangle bass, 32 bars of three at 168 beats a minute (34.3 s).</summary>
public static class GameThemeThree
{
    private static readonly Key Home = new(Scale.Yo, 77);

    private const string Opening =
        "-1 0 1 | 3:2 1 | 2 1 -1 | 0:2 r | -4 -3 -1 | 1:2 0 | -1 0 -2 | -2:2 r | ";

    private const string Climb =
        "-1 0 1 | 3:1.5 4:0.5 3 | 2 3 4 | 5:2 r | 4 2 1 | 2:1.5 1:0.5 -1 | ";

    private const string Skip =
        "0:0.5 1:0.5 3:0.5 1:0.5 0 | -1:0.5 0:0.5 1:2 | 2:0.5 3:0.5 4:0.5 3:0.5 2 | 1:0.5 2:0.5 3:2 | " +
        "1:0.5 -1:0.5 -2:0.5 -1:0.5 1 | 2 1 -1 | -2:0.5 -1:0.5 0:0.5 1:0.5 3 | 3:2 r | ";

    /// <summary>
    /// The pieces end in a bar line and a space, since tokens are split at white space and '|0'
    /// would not parse. They add up to 8 + 6 + 2 + 8 + 6 + 2 = 32 bars.
    /// </summary>
    private const string Tune = Opening + Climb + "0 1 -1 | 0:2 r | " + Skip + Climb + "0 1 -1 | 0 r:2";

    private static readonly (string, string, string)[] Progression =
        [("0", "3", "0+1+3"), ("2", "5", "2+4+5"), ("1", "4", "1+2+4"), ("3", "1", "3+5+6")];

    public static Sound Render()
    {
        var song = new Song(168, 32, beatsPerBar: 3, breath: 2, seed: 401);
        var box = Modal.MusicBox(1.3);
        var harp = new Pluck(ring: 1.2, tone: 3000, pick: 0.25, release: 0.15, seed: 402);
        var bass = new Voice(Wave.Triangle, new Adsr(0.005, 0.3, 0.3, 0.15), cutoff: 900, seed: 403);
        var kick = new Kick(low: 52, seed: 404);
        var shaker = new Shaker(low: 3000, high: 7000, seconds: 0.08, seed: 405);
        var bassLine = Arrangement.OverChords("R r:2 | F r:2", Progression);
        var chords = Arrangement.OverChords("r C C | r C C", Progression);
        song.Play(bass, Home.Octave(-3), bassLine, new Send(0.55));
        song.Play(harp, Home.Octave(-2), chords, new Send(0.12, Echo: 0.3));
        song.Play(box, Home, Tune, new Send(0.36, Echo: 0.35, Delay: 0.2));
        // Twelve steps make one bar of three. Sixteen would pass the length check too, as 4 goes
        // into 96, but would drift across the bars.
        song.Drum(kick.Strike, "x...........", new Send(0.42));
        song.Drum(shaker.Strike, "..o.x.o.x.o.", new Send(0.1, Echo: 0.2));
        return song.Render(new Echo(1.2, 1.6, 4200), new FeedbackDelay(song.SecondsPerBeat, 0.28, 2600));
    }
}
