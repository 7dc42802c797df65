using Brothwick.Desktop.Options;

namespace Brothwick.Desktop.Hosting;

/// <summary>Runs the desktop program: reads the options, makes sure there is a screen, and opens the window.</summary>
public static class DesktopProgram
{
    public const int Failed = 1;
    public const int BadOption = 2;
    public const int NoDisplay = 3;

    /// <summary>Runs until the window closes; <paramref name="startup"/> makes the game's start-up from the options.</summary>
    public static int Run(IReadOnlyList<string> args, Func<DesktopOptions, IGameStartup> startup)
    {
        var parse = OptionParser.Parse(args);
        if (parse.HelpWanted)
        {
            Console.WriteLine(OptionParser.Help);
            return 0;
        }
        if (parse.Options is not { } options)
            return Complain(parse.Error ?? "bad options", BadOption);
        if (DisplayCheck.MissingDisplay() is { } missing)
            return Complain(missing, NoDisplay);
        DesktopWindow window;
        try
        {
            window = new DesktopWindow(options, startup(options));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return Complain($"cannot open a window: {e.Message}", NoDisplay);
        }
        using (window)
        {
            if (DisplayCheck.InvisibleWindow() is { } invisible)
                return Complain(invisible, NoDisplay);
            try
            {
                window.Run();
            }
            catch (DirectoryNotFoundException e)
            {
                // A program moved away from its resources: one line, not a stack.
                return Complain(e.Message, Failed);
            }
        }
        return 0;
    }

    private static int Complain(string message, int code)
    {
        Console.Error.WriteLine($"Brothwick: {message}");
        return code;
    }
}
