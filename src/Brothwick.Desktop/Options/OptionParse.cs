namespace Brothwick.Desktop.Options;

/// <summary>The outcome of reading the command line: options, a wish for help, or one line saying what is wrong.</summary>
public sealed record OptionParse(DesktopOptions? Options, bool HelpWanted, string? Error);
