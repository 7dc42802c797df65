using System.Globalization;

namespace Brothwick.Game.Foundation.Data;

/// <summary>
/// A running skin trial as stored: "{skin id};{expiry}", the expiry being local time in the
/// culture's general date-time text. A record whose id or expiry cannot be read counts as ended.
/// </summary>
public readonly record struct SkinTrialRecord(int? SkinId, DateTime? Expiry)
{
    public const char Separator = ';';

    /// <summary>How long a trial lasts.</summary>
    public static readonly TimeSpan Duration = TimeSpan.FromDays(1);

    public static string Format(int skinId, DateTime expiry) =>
        skinId.ToString(CultureInfo.InvariantCulture) + Separator + expiry.ToString(CultureInfo.CurrentCulture);

    /// <summary>Reads a non-empty record; <paramref name="isSkin"/> tells which ids exist for its kind.</summary>
    public static SkinTrialRecord Parse(string text, Func<int, bool> isSkin)
    {
        var cut = text.IndexOf(Separator);
        var idText = cut < 0 ? text : text[..cut];
        int? skinId = int.TryParse(idText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id) && isSkin(id) ? id : null;
        DateTime? expiry = cut >= 0 && TryParseExpiry(text[(cut + 1)..], out var date) ? date : null;
        return new SkinTrialRecord(skinId, expiry);
    }

    /// <summary>Time left at <paramref name="now"/> (local); zero or less once ended, zero for a record that cannot be read.</summary>
    public TimeSpan Remaining(DateTime now) => SkinId is not null && Expiry is { } expiry ? expiry - now : TimeSpan.Zero;

    public bool HasEnded(DateTime now) => Remaining(now).TotalSeconds <= 0;

    // The device may have changed its date format since the record was written; try the neutral one too.
    private static bool TryParseExpiry(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AllowWhiteSpaces, out date)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out date);
}
