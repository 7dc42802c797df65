/*
 * Turns the argument list into an OptionParse that holds finished options, a help request or one
 * error message. Parse gives each setting a default, then walks the arguments from left to right,
 * so a repeated option overrides its earlier value. Split cuts off a value joined with =, and the
 * local function Value otherwise takes the next argument. The first bad argument or help request
 * ends the walk.
 */
using System.Globalization;

namespace Brothwick.Desktop.Options;

/// <summary>Reads the program's command line: <c>--name value</c> or <c>--name=value</c>.</summary>
public static class OptionParser
{
    /// <summary>
    /// Matched by exact, case-sensitive comparison both for --language and for the system's own
    /// language, so "JA" is rejected.
    /// </summary>
    public static readonly string[] Languages = { "en", "ja", "zh", "ko" };

    private const int MinSide = 100;
    private const int MaxSide = 8192;

    public const string Help = """
        Usage: Brothwick.Desktop [options]

        Options:
          --data-dir DIR      where the player's files are kept (default: the user's application-data folder/Brothwick)
          --size WxH          the game screen's pixels and the window's first size (default: 750x1334)
          --language LANG     en, ja, zh or ko (default: the system's language, else en)
          --tester            turn on the tester's extras
          -h, --help          show this help
        """;

    public static OptionParse Parse(IReadOnlyList<string> args)
    {
        var dataDir = DefaultDataDir();
        // Quoted as the default in Help too; change both together.
        var (width, height) = (750, 1334);
        var language = SystemLanguage();
        var tester = false;
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            // Advances i when it takes the following argument, so the loop does not read that
            // value as an option: for "--size 800x600" i goes from 0 to 1. Gives null when nothing
            // follows.
            string? Value()
            {
                if (inline is not null)
                    return inline;
                return i + 1 < args.Count ? args[++i] : null;
            }
            switch (name)
            {
                case "-h" or "--help":
                    return new OptionParse(null, true, null);
                case "--tester":
                    if (inline is not null)
                        return Fail("--tester takes no value");
                    tester = true;
                    break;
                case "--data-dir":
                    var dir = Value();
                    if (string.IsNullOrWhiteSpace(dir))
                        return Fail("--data-dir needs a folder");
                    // Made absolute here, against the current directory, so a later change of
                    // directory cannot move it.
                    dataDir = Path.GetFullPath(dir);
                    break;
                case "--size":
                    var size = Value();
                    // A failed parse overwrites width and height, which does no harm because Fail
                    // returns at once.
                    if (!TryParseSize(size, out width, out height))
                        return Fail($"--size wants WIDTHxHEIGHT with sides from {MinSide} to {MaxSide}, not '{size}'");
                    break;
                case "--language":
                    var lang = Value();
                    if (lang is null || !Languages.Contains(lang))
                        return Fail($"--language wants one of {string.Join(", ", Languages)}, not '{lang}'");
                    language = lang;
                    break;
                default:
                    return Fail($"unknown option '{args[i]}'");
            }
        }
        return new OptionParse(new DesktopOptions(dataDir, width, height, language, tester), false, null);
    }

    private static (string name, string? inline) Split(string arg)
    {
        var eq = arg.IndexOf('=');
        // Only the first = splits, so a folder name may contain more of them. "--size=800x600" has
        // eq 6 and gives "--size" and "800x600"; "--=x" has eq 2, stays whole and ends as an
        // unknown option.
        return arg.StartsWith("--", StringComparison.Ordinal) && eq > 2 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }

    private static OptionParse Fail(string message) => new(null, false, message + " (see --help)");

    private static bool TryParseSize(string? text, out int width, out int height)
    {
        width = height = 0;
        var parts = text?.Split('x', 'X') ?? Array.Empty<string>();
        // NumberStyles.None admits digits alone, so signs and spaces fail; "800x600x2" fails for
        // having three parts.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= MinSide and <= MaxSide
            && height is >= MinSide and <= MaxSide;
    }

    private static string DefaultDataDir()
    {
        // DoNotVerify returns the path even when the folder does not exist yet; without it the
        // result would be empty.
        var root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            root = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(root, "Brothwick");
    }

    private static string SystemLanguage()
    {
        // The region is dropped: ja-JP gives "ja", while fr-FR gives "fr", which is not listed and
        // becomes "en".
        var code = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        return Languages.Contains(code) ? code : "en";
    }
}
