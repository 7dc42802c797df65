/*
 * Renders a 64-beat loop in which a bell answers the shamisen in the second half. Bass and koto
 * strums are expanded from Progression, while Tune and Answer are written out at full loop length.
 * The parts share the Song's dry, echo and delay buses, which are mixed once the last part has
 * been placed.
 */
using Brothwick.Synth.Effects;
using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Music;

/// <summary>Stages from 31: a folk-dance shamisen tune in A minyo with koto strums and a bell answer, 108 beats a minute (35.6 s).</summary>
public static class GameThemeTwo
{
    private static readonly Key Home = new(Scale.Minyo, 69);

    private const string Tune =
        "0:0.75 1:0.25 3:0.5 3:0.5 4:0.5 3:0.5 1 | 0:0.5 -1:0.5 0 r 3:0.5 4:0.5 | 5:0.75 4:0.25 3:0.5 4:0.5 5 3 | 4:0.5 3:0.5 1 r 1:0.5 2:0.5 | " +
        "3:0.75 2:0.25 3:0.5 4:0.5 5:0.5 4:0.5 2 | 3:1.5 2:0.5 0 r | -2:0.5 0:0.5 1:0.5 3:0.5 4 3:0.5 2:0.5 | 3:2 r -1:0.5 0:0.5 | " +
        "5:0.75 6:0.25 5:0.5 4:0.5 3 5 | 4:0.5 3:0.5 1 0 r | 1:0.5 3:0.5 4:0.5 6:0.5 5 4 | 3:0.5 4:0.5 3:0.5 1:0.5 3:2 | " +
        "2:0.5 4:0.5 5 7:0.75 6:0.25 5 | 4:0.5 5:0.5 4:0.5 2:0.5 0:2 | 3:0.75 4:0.25 3:0.5 2:0.5 1 -1 | 0:2 r:2";

    /// <summary>
    /// The opening 32 beats of rest keep the bell out of the first half; without them the text
    /// would be 32 beats long and Song would play it twice. The bell enters at beats 32, 40, 48 and
    /// 56.
    /// </summary>
    private const string Answer = "r:32 | 5:3 r | r:4 | 6:3 r | r:4 | 7:3 r | r:4 | 8:3 r | r:4";

    /// <summary>
    /// In this scale 0+1+3 lies 0, 3 and 7 semitones above the root, a minor chord; under Scale.Yo
    /// the same degrees give 0, 2 and 7.
    /// </summary>
    private static readonly (string, string, string)[] Progression =
        [("0", "3", "0+1+3"), ("1", "4", "1+3+4"), ("2", "5", "2+4+5"), ("3", "4", "3+4+7")];

    public static Sound Render()
    {
        var song = new Song(108, 16, breath: 1, seed: 301);
        var shamisen = new Pluck(ring: 0.9, tone: 5200, pick: 0.08, release: 0.08, seed: 302);
        var koto = new Pluck(ring: 1.4, tone: 2400, pick: 0.2, release: 0.2, seed: 303);
        var bass = new Voice(Wave.SoftSquare, new Adsr(0.006, 0.25, 0.35, 0.1), cutoff: 650, seed: 304);
        var kick = new Kick(low: 55, seed: 305);
        var shaker = new Shaker(low: 4000, seconds: 0.07, seed: 306);
        var block = Modal.Wood(0.15);
        var bassLine = Arrangement.OverChords("R:1.5 R:0.5 F R | R:1.5 R:0.5 F:0.5 R:0.5 F", Progression);
        var strums = Arrangement.OverChords("r C r C | r C r C:0.5 C:0.5", Progression);
        song.Play(bass, Home.Octave(-2), bassLine, new Send(0.28, Echo: 0.12));
        song.Play(koto, Home.Octave(-1), strums, new Send(0.13, Echo: 0.35));
        song.Play(shamisen, Home, Tune, new Send(0.5, Echo: 0.25, Delay: 0.15));
        song.Play(Modal.Bell(1.6), Home, Answer, new Send(0.12, Echo: 0.5, Delay: 0.3));
        song.Drum(kick.Strike, "x.....x...x.....", new Send(0.5));
        song.Drum(shaker.Strike, "..x.o.x...x.o.xo", new Send(0.12, Echo: 0.2));
        song.Drum(v => block.Strike(900, v), "....x.......x...|....x.......x.o.", new Send(0.12, Echo: 0.25));
        // Half a beat is 60 / 108 * 0.5, about 0.28 s. The shamisen and the bell feed the delay,
        // and its repeats also enter the echo at half level.
        return song.Render(new Echo(1.1, 1.5, 3800), new FeedbackDelay(song.SecondsPerBeat * 0.5, 0.3, 2400));
    }
}
