/*
 * Turns typed preference entries into the bytes of one text file and back. Encode builds the body
 * as text, converts it to UTF-8 and appends a checksum line computed over those bytes. TryDecode
 * checks in a fixed order, checksum, strict UTF-8, header, then entry lines, and stops at the
 * first failure. AppendEntry and TryParseEntry must agree on tags, field order and escaping, so a
 * change to one needs the matching change in the other.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brothwick.Platform.Storage;

/// <summary>
/// The preference file: a header line, one line per entry ("i", "f" or "t", tab, key, tab, value;
/// keys and texts escape backslash, tab and line breaks), and a last line with the SHA-256 of
/// everything before it. A file cut short or with a flipped bit fails the check and is not used.
/// </summary>
public static class PreferenceFileFormat
{
    private const string Header = "brothwick-preferences\t1";
    private const string ChecksumTag = "sha256\t";
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // A lone surrogate in a text is written as U+FFFD rather than failing every later write.
    private static readonly UTF8Encoding LenientUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    public static byte[] Encode(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        var body = new StringBuilder();
        body.Append(Header).Append('\n');
        // Ordinal key order makes the output independent of insertion order and culture, so equal
        // entries give equal bytes.
        foreach (var key in entries.Keys.Order(StringComparer.Ordinal))
            AppendEntry(body, key, entries[key]);
        // The hash is taken over the encoded bytes, after any surrogate replacement, because
        // TryDecode hashes the raw bytes before turning them into text.
        var bodyBytes = LenientUtf8.GetBytes(body.ToString());
        var checksumLine = Encoding.ASCII.GetBytes(ChecksumTag + Checksum(bodyBytes) + "\n");
        return [.. bodyBytes, .. checksumLine];
    }

    /// <summary>Reads a file's bytes; false for anything damaged, never throws.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> bytes, out Dictionary<string, PreferenceValue> entries)
    {
        entries = new Dictionary<string, PreferenceValue>();
        if (!TrySplitChecksum(bytes, out var body) || !TryGetText(body, out var text))
            return false;
        var lines = text.Split('\n');
        // The body ends with a line break, so the last piece is empty.
        if (lines.Length < 2 || lines[0] != Header || lines[^1].Length != 0)
            return false;
        // Skips the header and the empty last piece. A file without entries splits into just those
        // two, so the loop does not run and an empty dictionary is a valid result.
        for (var i = 1; i < lines.Length - 1; i++)
        {
            if (!TryParseEntry(lines[i], out var key, out var value))
                return false;
            // A repeated key overwrites the earlier entry, where Add would throw.
            entries[key] = value;
        }
        return true;
    }

    private static void AppendEntry(StringBuilder body, string key, PreferenceValue value)
    {
        body.Append(KindTag(value.Kind)).Append('\t').Append(Escape(key)).Append('\t');
        // The invariant culture keeps numbers readable on a machine with other settings, and "R"
        // writes enough digits to read the same float back.
        body.Append(value.Kind switch
        {
            PreferenceKind.Int => value.IntValue.ToString(CultureInfo.InvariantCulture),
            PreferenceKind.Float => value.FloatValue.ToString("R", CultureInfo.InvariantCulture),
            _ => Escape(value.TextValue),
        });
        body.Append('\n');
    }

    private static string KindTag(PreferenceKind kind) => kind switch
    {
        PreferenceKind.Int => "i",
        PreferenceKind.Float => "f",
        _ => "t",
    };

    private static bool TrySplitChecksum(ReadOnlySpan<byte> bytes, out ReadOnlySpan<byte> body)
    {
        body = default;
        if (bytes.Length == 0 || bytes[^1] != (byte)'\n')
            return false;
        // The final line break is left out of the search, so this finds the one that ends the
        // body. For the four bytes A, break, B, break it gives 1: the body is the first two bytes
        // and the checksum line is B.
        var lastBreak = bytes[..^1].LastIndexOf((byte)'\n');
        if (lastBreak < 0)
            return false;
        body = bytes[..(lastBreak + 1)];
        var checksumLine = bytes[(lastBreak + 1)..^1];
        var expected = Encoding.ASCII.GetBytes(ChecksumTag + Checksum(body));
        return checksumLine.SequenceEqual(expected);
    }

    private static bool TryGetText(ReadOnlySpan<byte> body, out string text)
    {
        try
        {
            text = StrictUtf8.GetString(body);
            return true;
        }
        catch (DecoderFallbackException)
        {
            text = "";
            return false;
        }
    }

    private static bool TryParseEntry(string line, out string key, out PreferenceValue value)
    {
        key = "";
        value = default;
        var parts = line.Split('\t');
        // Escape leaves no raw tab in a key or text, so a well-formed line has exactly three
        // parts; an empty text still gives three, the last one empty.
        if (parts.Length != 3 || !TryUnescape(parts[1], out key))
            return false;
        return parts[0] switch
        {
            "i" => TryParseInt(parts[2], out value),
            "f" => TryParseFloat(parts[2], out value),
            "t" => TryParseText(parts[2], out value),
            _ => false,
        };
    }

    private static bool TryParseInt(string text, out PreferenceValue value)
    {
        // Allows a leading sign but no spaces or group separators; a number outside the int range
        // fails, and with it the whole file.
        var ok = int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i);
        value = PreferenceValue.Int(i);
        return ok;
    }

    private static bool TryParseFloat(string text, out PreferenceValue value)
    {
        var ok = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f);
        value = PreferenceValue.Float(f);
        return ok;
    }

    private static bool TryParseText(string text, out PreferenceValue value)
    {
        var ok = TryUnescape(text, out var s);
        value = PreferenceValue.Text(s);
        return ok;
    }

    private static string Checksum(ReadOnlySpan<byte> body) => Convert.ToHexStringLower(SHA256.HashData(body));

    /// <summary>
    /// The backslash itself must be escaped too, or a text holding a backslash followed by the
    /// letter n would come back as a line break.
    /// </summary>
    private static string Escape(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            switch (c)
            {
                case '\\': sb.Append(@"\\"); break;
                case '\t': sb.Append(@"\t"); break;
                case '\n': sb.Append(@"\n"); break;
                case '\r': sb.Append(@"\r"); break;
                default: sb.Append(c); break;
            }
        }
        return sb.ToString();
    }

    private static bool TryUnescape(string text, out string result)
    {
        var sb = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\')
            {
                sb.Append(text[i]);
                continue;
            }
            // Steps onto the code after the backslash; a backslash at the very end or an unknown
            // code makes the text invalid.
            if (++i >= text.Length || !TryUnescapeChar(text[i], out var c))
            {
                result = "";
                return false;
            }
            sb.Append(c);
        }
        result = sb.ToString();
        return true;
    }

    private static bool TryUnescapeChar(char code, out char c)
    {
        // The null character can mark an unknown code because no escape stands for it; Escape
        // writes a real one unchanged.
        c = code switch
        {
            '\\' => '\\',
            't' => '\t',
            'n' => '\n',
            'r' => '\r',
            _ => '\0',
        };
        return c != '\0';
    }
}
