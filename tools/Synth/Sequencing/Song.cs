using Brothwick.Synth.Effects;
using Brothwick.Synth.Filters;
using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;

namespace Brothwick.Synth.Sequencing;

/// <summary>
/// A looping piece. Every part is laid out over two passes of the loop, the effects run over both,
/// and only the second pass is kept: the tails of the last bars (ringing notes, delay, echo) already
/// sound under the first bars, so the end flows into the start.
/// </summary>
public sealed class Song
{
    private const double DelayIntoEcho = 0.5;

    /// <summary>
    /// The file starts this long before the first downbeat, so the seam (and its few milliseconds of
    /// fade) falls in the tail of the last bar rather than on the attack of the first note.
    /// </summary>
    public const double Preroll = 0.02;

    private readonly Sound _dry;
    private readonly Sound _echoBus;
    private readonly Sound _delayBus;
    private readonly Noise _feel;

    /// <param name="breath">Beats of rest at the end of the loop in which no note starts and every held
    /// note has let go, so the seam falls in a quiet moment that only tails ring through.</param>
    public Song(double tempo, int bars, int beatsPerBar = 4, double breath = 0, ulong seed = 7)
    {
        Tempo = tempo;
        Breath = breath;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
        LoopLength = Timebase.Samples(Beats * SecondsPerBeat);
        _dry = new Sound(LoopLength * 2);
        _echoBus = new Sound(LoopLength * 2);
        _delayBus = new Sound(LoopLength * 2);
        _feel = new Noise(seed);
    }

    public double Tempo { get; }

    public int Bars { get; }

    public int BeatsPerBar { get; }

    public double Beats => Bars * BeatsPerBar;

    public double SecondsPerBeat => 60 / Tempo;

    public double Breath { get; }

    private double LastBeat => Beats - Breath;

    public int LoopLength { get; }

    /// <summary>Plays a written phrase, repeated as often as it takes to fill the loop.</summary>
    public void Play(IInstrument instrument, Key key, string text, Send send, double defaultBeats = 1)
    {
        var phrase = Phrase.Parse(text, defaultBeats, BeatsPerBar);
        foreach (var start in Repeats(phrase.Beats))
            foreach (var note in phrase.Notes.Where(n => start + n.Beat < LastBeat))
            {
                var beats = Math.Min(note.Beats, LastBeat - start - note.Beat);
                var sound = instrument.Play(key.Hz(note.Degree), beats * SecondsPerBeat, Feel(start + note.Beat));
                Place(sound, start + note.Beat, send);
            }
    }

    /// <summary>Plays a drum grid, repeated as often as it takes to fill the loop.</summary>
    public void Drum(Func<double, Sound> strike, string grid, Send send, double stepBeats = 0.25)
    {
        var pattern = Pattern.Parse(grid, stepBeats);
        foreach (var start in Repeats(pattern.Beats))
            foreach (var hit in pattern.Hits.Where(h => start + h.Beat < LastBeat))
                Place(strike(hit.Velocity * Feel(start + hit.Beat)), start + hit.Beat, send);
    }

    /// <summary>Mixes the parts through the effects and returns one seamless pass of the loop.</summary>
    public Sound Render(Echo echo, FeedbackDelay delay)
    {
        var mix = _dry.Copy();
        var echoInput = _echoBus.Copy();
        for (var i = 0; i < mix.Length; i++)
        {
            var repeat = delay.Process(_delayBus.Samples[i]);
            mix.Samples[i] += repeat;
            echoInput.Samples[i] += repeat * DelayIntoEcho;
        }
        for (var i = 0; i < mix.Length; i++)
            mix.Samples[i] += echo.Process(echoInput.Samples[i]);
        mix.Apply(new HighPass(15).Process);
        return mix.Slice(LoopLength - Timebase.Samples(Preroll), LoopLength);
    }

    private IEnumerable<double> Repeats(double partBeats)
    {
        var count = Math.Round(Beats / partBeats);
        if (partBeats <= 0 || Math.Abs(count * partBeats - Beats) > 1e-9)
            throw new InvalidOperationException($"a part of {partBeats} beats does not fill a loop of {Beats}");
        for (var i = 0; i < count; i++)
            yield return i * partBeats;
    }

    /// <summary>Downbeats a little stronger than beats, beats than off-beats, with a touch of seeded unevenness.</summary>
    private double Feel(double beat)
    {
        var inBar = beat % BeatsPerBar;
        var accent = inBar < 1e-9 ? 1.0 : Math.Abs(inBar - Math.Round(inBar)) < 1e-9 ? 0.88 : 0.78;
        return accent * (1 + 0.05 * _feel.Next());
    }

    private void Place(Sound sound, double beat, Send send)
    {
        var offset = Timebase.Samples(beat * SecondsPerBeat);
        for (var pass = 0; pass < 2; pass++)
        {
            var at = offset + pass * LoopLength;
            _dry.Mix(sound, at, send.Level);
            _echoBus.Mix(sound, at, send.Level * send.Echo);
            _delayBus.Mix(sound, at, send.Level * send.Delay);
        }
    }
}
