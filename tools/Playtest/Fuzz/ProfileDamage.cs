/*
 * Damages a profile in place and returns a text saying what was done to which key. Apply draws one
 * to six rounds, picks a key for each, and Spoil gives that key one of eight kinds of damage with
 * equal odds. Each choice comes from the caller's Random, so the same seed over the same data
 * repeats the same damage.
 */
using Brothwick.Platform.Storage;

namespace Brothwick.Playtest.Fuzz;

/// <summary>
/// Spoils a stored profile the ways a disk or an old version might: a key given another type,
/// numbers at their extremes, junk and huge texts where tables and dates are kept, keys lost.
/// </summary>
public static class ProfileDamage
{
    private const int HugeText = 1 << 20;

    public static string Apply(PreferenceData data, Random random)
    {
        // Sorted so that a seed's picks do not hang on the store's own key order. The list is
        // taken once: a key deleted in one round can be picked again in a later one.
        var keys = data.Keys.Order(StringComparer.Ordinal).ToList();
        var done = new List<string>();
        var count = 1 + random.Next(6);
        for (var i = 0; i < count && keys.Count > 0; i++)
        {
            var key = keys[random.Next(keys.Count)];
            done.Add(Spoil(data, key, random));
        }
        return string.Join("; ", done);
    }

    private static string Spoil(PreferenceData data, string key, Random random)
    {
        switch (random.Next(8))
        {
            case 0:
                data.SetString(key, Junk(random, 1 + random.Next(40)));
                return $"{key}: junk text";
            case 1:
                data.SetString(key, Junk(random, HugeText));
                return $"{key}: a huge text";
            case 2:
                data.SetInt(key, random.Next(2) == 0 ? int.MinValue : int.MaxValue);
                return $"{key}: an extreme number";
            case 3:
                data.SetInt(key, random.Next(-5, 400));
                return $"{key}: a number out of place";
            case 4:
                data.SetFloat(key, random.Next(3) switch { 0 => float.NaN, 1 => float.PositiveInfinity, _ => -1e30f });
                return $"{key}: a float where none belongs";
            case 5:
                data.DeleteKey(key);
                return $"{key}: lost";
            case 6:
                data.SetString(key, TruncatedCopy(data.GetString(key), random));
                return $"{key}: cut short";
            default:
                data.SetString(key, FlippedCopy(data.GetString(key), random));
                return $"{key}: a character changed";
        }
    }

    private static string Junk(Random random, int length)
    {
        var chars = new char[length];
        // Codes run from 1 to 0xD7FE, which keeps out the null character and the surrogates.
        for (var i = 0; i < length; i++)
            chars[i] = (char)random.Next(1, 0xD7FF);
        return new string(chars);
    }

    /// <summary>
    /// The cut falls from 0 to Length - 1, so at least one character goes: "abc" becomes "", "a" or
    /// "ab". An empty text cannot be shortened and gets a fixed one instead.
    /// </summary>
    private static string TruncatedCopy(string text, Random random) => text.Length == 0 ? "AAEAAAD/////" : text[..random.Next(text.Length)];

    private static string FlippedCopy(string text, Random random)
    {
        if (text.Length == 0)
            return "\u0001";
        var chars = text.ToCharArray();
        var at = random.Next(chars.Length);
        // Flipping one of the low seven bits never leaves the character as it was: 'A' (65) with
        // bit 1 flipped is 'C' (67).
        chars[at] = (char)(chars[at] ^ (1 << random.Next(7)));
        return new string(chars);
    }
}
