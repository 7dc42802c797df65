/*
 * Holds an entry as a kind and one slot per type; the factories fill the slot for their kind and
 * give the others fixed values, so the record equality PreferenceData.Set uses to skip unchanged
 * entries depends on kind and value alone.
 */
namespace Brothwick.Platform.Storage;

/// <summary>One stored entry, typed as it was stored.</summary>
public readonly record struct PreferenceValue
{
    private PreferenceValue(PreferenceKind kind, int intValue, float floatValue, string? text)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        TextValue = text ?? "";
    }

    public PreferenceKind Kind { get; }

    public int IntValue { get; }

    public float FloatValue { get; }

    public string TextValue { get; }

    public static PreferenceValue Int(int value) => new(PreferenceKind.Int, value, 0f, null);

    public static PreferenceValue Float(float value) => new(PreferenceKind.Float, 0, value, null);

    public static PreferenceValue Text(string value) => new(PreferenceKind.Text, 0, 0f, value);
}
