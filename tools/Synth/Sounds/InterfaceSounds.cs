using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Sounds;

/// <summary>Buttons, switches, ticks: short, dry and soft, so they never tire the ear.</summary>
public static class InterfaceSounds
{
    private static readonly Key Chime = new(Scale.Yo, 76);

    /// <summary>A soft wood tick: a small block struck lightly, with a muffled touch.</summary>
    public static Sound Tap()
    {
        var sound = Sound.Silence(0.06);
        var block = new Modal([new(1, 1, 0.009), new(2.32, 0.4, 0.005), new(4.1, 0.12, 0.003)], 0.001, 0.06);
        sound.Mix(block.Strike(1500, 1), 0);
        sound.Mix(Felt.Touch(0.004, 2500, 31), 0, 0.25);
        return sound;
    }

    /// <summary>A click, then a lower clack: the two halves of a toggle.</summary>
    public static Sound Switch()
    {
        var sound = Sound.Silence(0.15);
        var click = new Modal([new(1, 1, 0.006), new(1.9, 0.5, 0.004)], 0.001, 0.05);
        var clack = new Modal([new(1, 1, 0.012), new(2.1, 0.4, 0.007), new(3.7, 0.15, 0.004)], 0.001, 0.08);
        sound.Mix(click.Strike(2100, 0.7), 0);
        sound.Mix(Felt.Touch(0.003, 3000, 32), 0, 0.2);
        sound.MixAt(clack.Strike(1150, 1), 0.065);
        sound.MixAt(Felt.Touch(0.004, 2000, 33), 0.065, 0.25);
        return sound;
    }

    /// <summary>One click of a turning wheel: small, high and dry.</summary>
    public static Sound Spin()
    {
        var tick = new Modal([new(1, 1, 0.005), new(1.7, 0.5, 0.004), new(3.2, 0.2, 0.002)], 0.001, 0.05);
        var sound = tick.Strike(2600, 1);
        sound.Mix(Felt.Touch(0.002, 4000, 34), 0, 0.2);
        return sound;
    }

    /// <summary>A soft tick for each second counted down: a short rounded blip.</summary>
    public static Sound Countdown()
    {
        var blip = new Modal([new(1, 1, 0.022), new(2, 0.2, 0.01)], 0.002, 0.08);
        return blip.Strike(Chime.Hz(1), 1);
    }

    public static Sound Pause() => TwoNotes(Chime.Hz(5), Chime.Hz(3));

    public static Sound Resume() => TwoNotes(Chime.Hz(3), Chime.Hz(5));

    private static Sound TwoNotes(double first, double second)
    {
        var sound = Sound.Silence(0.25);
        var voice = new Voice(Wave.Sine, new Adsr(0.008, 0.06, 0.5, 0.05), cutoff: 4000, seed: 35);
        sound.Mix(voice.Play(first, 0.07, 0.8), 0);
        sound.MixAt(voice.Play(second, 0.1, 1), 0.1);
        return sound;
    }
}
