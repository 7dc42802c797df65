using System.Globalization;
using Brothwick.Platform.Storage;

namespace Brothwick.Game.Foundation.Data;

/// <summary>
/// Typed loads and saves over the preference store, and the stored encodings: flags as text
/// (the key's own text for true, empty for false), dates as text of their 64-bit form, tables as
/// Base64 text of their serialised records. A stored value that does not decode reads as absent.
/// </summary>
public static class PreferenceUtility
{
    /// <summary>The "none" value of a stored base-2 date.</summary>
    public const long NoDate = long.MaxValue;

    public static void Save(string key, int value) => PreferenceStore.SetInt(key, value);

    public static void Save(string key, float value) => PreferenceStore.SetFloat(key, value);

    public static void Save(string key, string value) => PreferenceStore.SetString(key, value);

    public static void Save(string key, decimal value) =>
        PreferenceStore.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Save(string key, DateTime value) => PreferenceStore.SetString(key, ToDecimalText(value));

    public static void Save(string key, bool value) => PreferenceStore.SetString(key, value ? key : "");

    public static int Load(string key, int defaultValue) => PreferenceStore.GetInt(key, defaultValue);

    public static float Load(string key, float defaultValue) => PreferenceStore.GetFloat(key, defaultValue);

    public static string Load(string key, string defaultValue) => PreferenceStore.GetString(key, defaultValue);

    public static decimal Load(string key, decimal defaultValue) =>
        PreferenceStore.HasKey(key) && decimal.TryParse(PreferenceStore.GetString(key), NumberStyles.Number, CultureInfo.InvariantCulture, out var d)
            ? d
            : defaultValue;

    public static DateTime Load(string key, DateTime defaultValue) =>
        PreferenceStore.HasKey(key) && TryParseDecimalText(PreferenceStore.GetString(key), out var date) ? date : defaultValue;

    public static bool Load(string key, bool defaultValue) =>
        PreferenceStore.HasKey(key) ? PreferenceStore.GetString(key).Length > 0 : defaultValue;

    public static void SaveDict<TKey, TValue>(string key, Dictionary<TKey, TValue> table)
        where TKey : notnull =>
        PreferenceStore.SetString(key, Serialize(table));

    /// <summary>The stored table, or a new empty one when the key is absent or its text is damaged.</summary>
    public static Dictionary<TKey, TValue> LoadDict<TKey, TValue>(string key)
        where TKey : notnull =>
        PreferenceStore.HasKey(key) && Deserialize(PreferenceStore.GetString(key)) is Dictionary<TKey, TValue> table
            ? table
            : new Dictionary<TKey, TValue>();

    /// <summary>The table text of one of the stored table types.</summary>
    public static string Serialize(object table) => table switch
    {
        Dictionary<int, bool> t => TableEncoder.Encode(t),
        Dictionary<int, Item> t => TableEncoder.Encode(t),
        Dictionary<string, int> t => TableEncoder.Encode(t),
        _ => throw new NotSupportedException($"{table.GetType()} is not a stored table type"),
    };

    /// <summary>The table a table text holds, or null when the text is damaged or names anything else.</summary>
    public static object? Deserialize(string text) => TableDecoder.Decode(text);

    /// <summary>The 64-bit form: ticks in bits 0-61 (UTC ticks for a local time), bit 62 UTC, bit 63 local.</summary>
    public static long ToDateForm(DateTime date) => date.ToBinary();

    /// <summary>Rebuilds a date from its 64-bit form; false when the form holds no valid date.</summary>
    public static bool TryFromDateForm(long form, out DateTime date)
    {
        try
        {
            date = DateTime.FromBinary(form);
            return true;
        }
        catch (ArgumentException)
        {
            date = default;
            return false;
        }
    }

    public static string ToDecimalText(DateTime date) => ToDateForm(date).ToString(CultureInfo.InvariantCulture);

    public static bool TryParseDecimalText(string text, out DateTime date)
    {
        date = default;
        return long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var form)
            && TryFromDateForm(form, out date);
    }

    /// <summary>Base-2 digits without leading zeros; a negative value gives all 64 digits.</summary>
    public static string ToBase2Text(long value) => Convert.ToString(value, 2);

    /// <summary>Reads 1 to 64 base-2 digits as a 64-bit two's complement value.</summary>
    public static bool TryParseBase2Text(string text, out long value)
    {
        value = 0;
        if (text.Length is 0 or > 64)
            return false;
        ulong bits = 0;
        foreach (var c in text)
        {
            if (c is not ('0' or '1'))
                return false;
            bits = (bits << 1) | (c == '1' ? 1UL : 0UL);
        }
        value = unchecked((long)bits);
        return true;
    }
}
