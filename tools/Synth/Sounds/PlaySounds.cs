using Brothwick.Synth.Filters;
using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Sounds;

/// <summary>What the player's hand and the noodles do: catches, losses, drags, knocks and bounces.</summary>
public static class PlaySounds
{
    private static readonly Key Chime = new(Scale.Yo, 67);

    /// <summary>A noodle lands in the cup: a soft plop, then two chime notes rising a fifth.</summary>
    public static Sound Catch()
    {
        var sound = Sound.Silence(0.4);
        sound.Mix(Felt.Plop(0.12, 240, 620, 0.03), 0, 0.9);
        sound.MixAt(Modal.Bell(0.26).Strike(Chime.Hz(5), 0.5), 0.06);
        sound.MixAt(Modal.Bell(0.26).Strike(Chime.Hz(8), 0.6), 0.14);
        return Felt.Room(sound, 0.9, 0.5, 0.25);
    }

    /// <summary>A gentle "aww": a soft sung vowel that slides down from one note to another.</summary>
    public static Sound Lose()
    {
        var high = Chime.Hz(1);
        var low = Chime.Hz(-1);
        var envelope = new Adsr(0.06, 0.3, 0.8, 0.32);
        var vowel = new Vowel(600, 1000, 2400);
        var filter = new LowPass(2800, 2);
        return Sound.Generate(0.9, t =>
        {
            var slide = Smoothstep((t - 0.28) / 0.16);
            var bend = Math.Exp(Math.Log(high) + (Math.Log(low) - Math.Log(high)) * slide);
            var wobble = Pitch.Cents(14 * Math.Sin(2 * Math.PI * 5.2 * t) * Smoothstep((t - 0.15) / 0.3));
            return filter.Process(vowel.Next(bend * wobble * (1 - 0.03 * t))) * envelope.At(t, 0.58);
        });
    }

    /// <summary>A very soft, short swish of air as something is dragged.</summary>
    public static Sound Drag()
    {
        var level = new Adsr(0.04, 0.05, 0, 0.01);
        return Swish.Render(0.12, _ => 700, t => 1600 + 1400 * Math.Sin(Math.PI * t / 0.12), t => level.At(t), 51);
    }

    /// <summary>
    /// A pencil on paper, made to loop: two strokes whose level falls to nothing at each turn, over
    /// rough grain. It is rendered twice and the second pass kept, so the filters have settled.
    /// </summary>
    public static Sound Pencil()
    {
        const double seconds = 0.6;
        var grain = new LowPass(90);
        var grainNoise = new Noise(52);
        var scratch = Swish.Render(seconds * 2, _ => 1600, _ => 5200, t => Stroke(t, seconds / 2) * Grain(grain, grainNoise), 53);
        return scratch.Slice(Timebase.Samples(seconds), Timebase.Samples(seconds));
    }

    /// <summary>A wooden knock: a hollow block struck once, with a low body under it.</summary>
    public static Sound Hit()
    {
        var sound = Sound.Silence(0.12);
        sound.Mix(Modal.Wood(0.12).Strike(520, 1), 0);
        var body = Adsr.Strike(0.002, 0.02);
        sound.Mix(Oscillator.Render(Wave.Sine, 0.12, _ => 180, t => body.At(t)), 0, 0.5);
        sound.Mix(Felt.Touch(0.005, 2000, 54), 0, 0.3);
        return sound;
    }

    /// <summary>A trampoline: a springy rising tone that wobbles and settles.</summary>
    public static Sound Bounce()
    {
        var envelope = new Adsr(0.005, 0.14, 0, 0.01);
        var filter = new LowPass(1800, 2);
        var tone = Oscillator.Render(Wave.Triangle, 0.4, t =>
            (150 + 170 * (1 - Math.Exp(-t / 0.05))) * (1 + 0.22 * Math.Sin(2 * Math.PI * 9 * t) * Math.Exp(-t / 0.15)),
            t => envelope.At(t));
        return tone.Apply(filter.Process);
    }

    private static double Stroke(double time, double stroke)
    {
        var s = Math.Sin(Math.PI * time / stroke);
        return Math.Pow(s * s, 0.7);
    }

    private static double Grain(LowPass filter, Noise noise) => 0.55 + 6 * Math.Abs(filter.Process(noise.Next()));

    private static double Smoothstep(double x)
    {
        var clamped = Math.Clamp(x, 0, 1);
        return clamped * clamped * (3 - 2 * clamped);
    }
}
