/*
 * Turns the command line into one playtest command and returns its exit code. `Run` sends the
 * screens' sheet off first, then the commands that read their own switches, and hands only the
 * remaining ones to `Options.Parse`. `SplitSheetArgs` takes the output file and window size out
 * beforehand, so the parser is not given them. Wrong usage gives exit code 2, with the message on
 * standard error, or the usage text on standard output when there are no arguments.
 */
using Brothwick.Playtest.Running;
using Brothwick.Playtest.Sweeps;

namespace Brothwick.Playtest;

public static class Commands
{
    /// <summary>
    /// The `worker` command is accepted by `Run` but not listed here.
    /// </summary>
    private const string Usage = """
        usage:
          playtest sheet --screens --out FILE.png [--only NAME] [--size WxH]
          playtest sweep --mode normal|hard|draw [--stages A-B] [--seeds A-B] [--idle] [--item big|slow] [--skin N] [--hint] [--displaced] [--react] [--jobs N]
          playtest run --mode M --stage N --seed S [--idle] [--item big|slow] [--skin N]
          playtest sheet --mode M --stages A-B [--seeds S] --out FILE.png [--size WxH]
          playtest monkey --seeds A-B [--jobs N] [--profile DIR]
          playtest thumbnails --stages A-B [--size WxH]
          playtest journey [--window] [--data-dir DIR]
          playtest campaign [--data-dir DIR] [--seed S] [--normal-to N] [--hard-to N] [--draw-to N]
          playtest bench --mode M [--stages A-B]
          playtest bench --window [--stages N,N,...] [--changes N]
          playtest kills [--count N] [--data-dir DIR]
          playtest fuzz [--count N] [--jobs N]
        """;

    /// <summary>Takes out the sheet's own options: the output file and the window's size.</summary>
    private static (string[] rest, string? output, List<string> window) SplitSheetArgs(string[] args)
    {
        // For `--mode draw --out a.png --size 80x60`, `rest` becomes `--mode draw`, the output
        // `a.png` and `window` the pair `--size 80x60`, kept as arguments so that it can be passed
        // on whole.
        var rest = new List<string>();
        var window = new List<string>();
        string? output = null;
        for (var i = 0; i < args.Length; i++)
        {
            // A switch standing last, with no value after it, falls through to `rest`. When
            // `--out` is repeated the last one wins.
            if (args[i] == "--out" && i + 1 < args.Length)
                output = args[++i];
            else if (args[i] == "--size" && i + 1 < args.Length)
            {
                window.Add("--size");
                window.Add(args[++i]);
            }
            else
                rest.Add(args[i]);
        }
        return (rest.ToArray(), output, window);
    }

    public static int Run(string[] args)
    {
        // Has to be tested before the general `sheet` case below, which would pass `--screens` to
        // `Options.Parse`.
        if (args.Length > 0 && args[0] == "sheet" && args.Contains("--screens"))
            return Screens(args);
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.WriteLine(Usage);
            // Asking for help succeeds; giving no command at all counts as wrong usage.
            return args.Length == 0 ? 2 : 0;
        }
        try
        {
            // From here to `monkey`, each command gets the raw arguments and must return before
            // `Options.Parse` sees switches meant for that command alone.
            if (args[0] == "fuzz")
                return Fuzz.FuzzCommand.Run(args.Skip(1).ToArray());
            if (args[0] == "kills")
                return Kills.KillsCommand.Run(args.Skip(1).ToArray());
            // Without `--window`, `bench` goes on to the switch below and is run from the parsed
            // options. The window bench receives the arguments with the command name still in
            // front.
            if (args[0] == "bench" && args.Contains("--window"))
                return Bench.WindowBench.Run(args);
            if (args[0] == "campaign")
                return Campaign.CampaignCommand.Run(args.Skip(1).ToArray());
            if (args[0] == "journey")
                return Journey.JourneyCommand.Run(args.Skip(1).ToArray());
            if (args[0] == "monkey")
                return Monkey.MonkeyCommand.Run(args.Skip(1).ToArray());
            var (rest, output, windowArgs) = SplitSheetArgs(args.Skip(1).ToArray());
            var options = Options.Parse(rest);
            switch (args[0])
            {
                case "run":
                    // Plays a single stage with a single seed, the first of each range. The exit
                    // code is 0 whenever the play returns, so the outcome has to be read from the
                    // printed JSON.
                    Console.WriteLine(StageRun.Play(options.SpecFor(options.StageFrom, options.SeedFrom)).ToJson());
                    return 0;
                case "worker":
                    return Worker.Serve();
                case "sweep":
                    return Sweep.Run(options);
                case "thumbnails":
                    // Thumbnails belong to the drawing mode, so the mode is set here whatever was
                    // given.
                    return Thumbnails.Thumbnails.Run(options with { Mode = "draw" }, windowArgs, args);
                case "bench":
                    return Bench.BenchCommand.Run(options);
                case "sheet":
                    // The exception is caught below, which prints its message and returns 2.
                    return output is null ? throw new ArgumentException("sheet needs --out FILE.png") : Sheets.Sheet.Run(options, output, windowArgs, args);
                default:
                    Console.Error.WriteLine($"playtest: unknown command '{args[0]}'");
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (ArgumentException e)
        {
            // Also receives argument errors thrown inside the commands themselves, not only those
            // from parsing.
            Console.Error.WriteLine($"playtest: {e.Message}");
            return 2;
        }
    }

    /// <summary>The screens' sheet takes only the output file and, in its own child runs, the window's size.</summary>
    private static int Screens(string[] args)
    {
        var (rest, output, windowArgs) = SplitSheetArgs(args.Skip(1).ToArray());
        var only = Array.IndexOf(rest, "--only");
        // An `--only` with no name after it is ignored. The name travels through a static
        // property, so it must be set before the sheet runs.
        if (only >= 0 && only + 1 < rest.Length)
            Sheets.ScreenShots.Only = rest[only + 1];
        if (output is not null)
            return Sheets.ScreenSheet.Run(output, windowArgs, args);
        Console.Error.WriteLine("playtest: sheet --screens needs --out FILE.png");
        return 2;
    }
}
