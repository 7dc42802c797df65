using System.Text.Json;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Sweeps;

/// <summary>A worker process: reads one run a line on standard input and answers one result a line.</summary>
public static class Worker
{
    public static int Serve()
    {
        string? line;
        while ((line = Console.ReadLine()) is not null)
        {
            if (line.Length == 0)
                continue;
            var spec = JsonSerializer.Deserialize<RunSpec>(line) ?? new RunSpec();
            Console.WriteLine(StageRun.Play(spec).ToJson());
            Console.Out.Flush();
        }
        return 0;
    }
}
