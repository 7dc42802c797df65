using Brothwick.Playtest.Running;
using Brothwick.Playtest.Sweeps;

namespace Brothwick.Playtest;

public static class Commands
{
    private const string Usage = """
        usage:
          playtest sweep --mode normal|hard|draw [--stages A-B] [--seeds A-B] [--idle] [--item big|slow] [--skin N] [--jobs N]
          playtest run --mode M --stage N --seed S [--idle] [--item big|slow] [--skin N]
        """;

    public static int Run(string[] args)
    {
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.WriteLine(Usage);
            return args.Length == 0 ? 2 : 0;
        }
        try
        {
            var options = Options.Parse(args.Skip(1).ToArray());
            switch (args[0])
            {
                case "run":
                    Console.WriteLine(StageRun.Play(options.SpecFor(options.StageFrom, options.SeedFrom)).ToJson());
                    return 0;
                case "worker":
                    return Worker.Serve();
                case "sweep":
                    return Sweep.Run(options);
                default:
                    Console.Error.WriteLine($"playtest: unknown command '{args[0]}'");
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"playtest: {e.Message}");
            return 2;
        }
    }
}
