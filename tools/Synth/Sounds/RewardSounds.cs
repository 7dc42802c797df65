using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Sounds;

/// <summary>Coins, stars, clears and prizes: bright and bell-like, always on the pentatonic scale.</summary>
public static class RewardSounds
{
    private static readonly Key Bright = new(Scale.Yo, 72);

    private static Modal Ding(double seconds) =>
        new([new(1, 1, seconds * 0.35), new(2.4, 0.3, seconds * 0.14), new(4.1, 0.12, seconds * 0.06)], 0.001, seconds);

    /// <summary>Two quick dings a fourth apart.</summary>
    public static Sound Coin()
    {
        var sound = Sound.Silence(0.35);
        sound.Mix(Ding(0.28).Strike(Bright.Hz(6), 0.8), 0);
        sound.MixAt(Ding(0.28).Strike(Bright.Hz(8), 1), 0.07);
        return sound;
    }

    /// <summary>A spill of coins: dings at seeded moments on the scale, thinning out.</summary>
    public static Sound CoinsMany()
    {
        var sound = Sound.Silence(1.2);
        var chance = new Noise(41);
        var at = 0.0;
        for (var i = 0; at < 0.85; i++)
        {
            var pitch = Bright.Hz(5 + chance.Below(6));
            sound.MixAt(Ding(0.3).Strike(pitch, 0.9 - 0.035 * i), at);
            at += 0.045 + 0.01 * i + chance.Between(0, 0.02);
        }
        return Felt.Room(sound, 1.0, 0.8, 0.35);
    }

    /// <summary>A high ping with a quiet fifth after it.</summary>
    public static Sound Star()
    {
        var sound = Sound.Silence(0.3);
        var ping = new Modal([new(1, 1, 0.09), new(2, 0.25, 0.05), new(3.01, 0.1, 0.03)], 0.002, 0.27);
        sound.Mix(ping.Strike(Bright.Hz(9), 1), 0);
        sound.MixAt(ping.Strike(Bright.Hz(13), 0.45), 0.03);
        return sound;
    }

    /// <summary>A sparkle rising up the scale over a swelling shimmer.</summary>
    public static Sound Unlock()
    {
        var sound = Sound.Silence(1.0);
        for (var i = 0; i < 10; i++)
            sound.MixAt(Modal.Bell(0.45).Strike(Bright.Hz(i + 2), 0.4 + 0.06 * i), i * 0.055);
        var swell = new Adsr(0.45, 0.12, 0, 0.01);
        sound.Mix(Swish.Render(1.0, _ => 5000, _ => 9000, t => swell.At(t) * 0.5, 42), 0, 0.35);
        return Felt.Room(sound, 1.2, 1.0, 0.45);
    }

    /// <summary>A little fanfare: an arpeggio up the scale, then an open chord with a bell on top.</summary>
    public static Sound Clear()
    {
        var sound = Sound.Silence(1.6);
        var pluck = new Pluck(ring: 1.2, tone: 3200, pick: 0.2, release: 0.3, seed: 43);
        for (var i = 0; i < 7; i++)
            sound.MixAt(pluck.Play(Bright.Hz(i), 0.3, 0.6 + 0.05 * i), i * 0.065);
        foreach (var degree in new[] { 0, 3, 5 })
            sound.MixAt(pluck.Play(Bright.Hz(degree), 0.8, 0.9), 0.46);
        sound.MixAt(Modal.Bell(1.1).Strike(Bright.Hz(10), 0.7), 0.46);
        sound.MixAt(Modal.Bell(1.0).Strike(Bright.Hz(8), 0.35), 0.52);
        return Felt.Room(sound, 1.2, 1.0, 0.4);
    }

    /// <summary>A capsule rattled in the hand, a soft pop as it opens, and two rising notes for the prize.</summary>
    public static Sound Gacha()
    {
        var sound = Sound.Silence(1.2);
        var chance = new Noise(44);
        var click = new Modal([new(1, 1, 0.006), new(1.6, 0.6, 0.004), new(2.9, 0.3, 0.002)], 0.001, 0.04);
        for (var at = 0.0; at < 0.62; at += 0.035 + chance.Between(0, 0.03))
            sound.MixAt(click.Strike(chance.Between(1900, 3300), 0.5 + 0.4 * chance.Unit()), at);
        sound.MixAt(Felt.Plop(0.12, 700, 260, 0.02), 0.72, 0.8);
        sound.MixAt(Felt.Touch(0.01, 3000, 45), 0.72, 0.4);
        sound.MixAt(Modal.Bell(0.4).Strike(Bright.Hz(4), 0.6), 0.8);
        sound.MixAt(Modal.Bell(0.4).Strike(Bright.Hz(7), 0.7), 0.9);
        return Felt.Room(sound, 1.0, 0.6, 0.3);
    }
}
