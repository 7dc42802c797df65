using Brothwick.Synth.Filters;
using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;

namespace Brothwick.Synth.Sounds;

/// <summary>Balloons, knives, bombs, throws and water: lively but muffled, nothing sharp enough to startle.</summary>
public static class HazardSounds
{
    /// <summary>A balloon pop: a short burst of noise whose brightness falls, over a tone that drops.</summary>
    public static Sound Pop()
    {
        var sound = Sound.Silence(0.2);
        var burst = Adsr.Strike(0.001, 0.012);
        sound.Mix(Swish.Render(0.2, _ => 20, t => 700 + 5300 * Math.Exp(-t / 0.02), t => burst.At(t), 61), 0);
        var drop = Adsr.Strike(0.001, 0.035);
        sound.Mix(Oscillator.Render(Wave.Sine, 0.2, t => 120 + 580 * Math.Exp(-t / 0.02), t => drop.At(t)), 0, 0.6);
        return sound;
    }

    /// <summary>A knife: a quick rising swish with a faint metallic ring as the edge passes.</summary>
    public static Sound Cut()
    {
        var sound = Sound.Silence(0.25);
        var swell = new Adsr(0.05, 0.035, 0, 0.01);
        sound.Mix(Swish.Render(0.25, t => 2200 + 8000 * t, t => 5000 + 12000 * t, t => swell.At(t), 62), 0);
        var ring = new Modal([new(1, 1, 0.06), new(1.58, 0.6, 0.045), new(2.21, 0.35, 0.03)], 0.004, 0.19);
        sound.MixAt(ring.Strike(2350, 0.3), 0.045);
        return sound;
    }

    /// <summary>A bomb, kept soft: a deep falling thump and a rumble, both behind a low-pass.</summary>
    public static Sound Boom()
    {
        var sound = Sound.Silence(0.7);
        var thump = new Adsr(0.008, 0.16, 0, 0.01);
        sound.Mix(Oscillator.Render(Wave.Sine, 0.7, t => 38 + 75 * Math.Exp(-t / 0.08), t => thump.At(t)), 0);
        var rumble = new Adsr(0.015, 0.2, 0, 0.01);
        sound.Mix(Swish.Render(0.7, _ => 40, t => 180 + 400 * Math.Exp(-t / 0.1), t => rumble.At(t), 63), 0, 2.2);
        var muffle = new LowPass(450, 2);
        return sound.Apply(muffle.Process);
    }

    /// <summary>A thrown thing going past: a band of air that swells, climbs and falls away.</summary>
    public static Sound Whoosh()
    {
        const double seconds = 0.35;
        var level = new Func<double, double>(t => Math.Pow(Math.Sin(Math.PI * t / seconds), 2) * Math.Exp(-t / 0.5));
        return Swish.Render(seconds, _ => 250, t => 700 + 2600 * Math.Sin(Math.PI * Math.Pow(t / seconds, 0.8)), level, 64);
    }

    /// <summary>Water: a soft splash of noise with a bloop under it and droplets falling back.</summary>
    public static Sound Splash()
    {
        var sound = Sound.Silence(0.5);
        var wash = Adsr.Strike(0.006, 0.09);
        sound.Mix(Swish.Render(0.5, _ => 20, t => 1300 + 3700 * Math.Exp(-t / 0.08), t => wash.At(t), 65), 0, 0.8);
        sound.Mix(Felt.Plop(0.1, 180, 480, 0.025), 0, 0.8);
        var chance = new Noise(66);
        for (var i = 0; i < 8; i++)
            sound.MixAt(Felt.Plop(0.05, chance.Between(700, 1100), chance.Between(1500, 2300), 0.01), 0.05 + chance.Between(0, 0.3), 0.22);
        return Felt.Room(sound, 0.9, 0.5, 0.2);
    }
}
