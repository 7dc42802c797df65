using System.Globalization;

namespace Brothwick.Playtest.Bench;

/// <summary>
/// `playtest bench --mode M [--stages A-B]`: one JSON line a stage, one stage after another on a
/// single core so the times are comparable, then a line of totals over all of them.
/// </summary>
public static class BenchCommand
{
    private const int WarmUpStages = 3;

    public static int Run(Options options)
    {
        // The first stages warm the code up and are not counted: until the runtime has compiled
        // the common paths for good, an early frame can take several times as long.
        for (var stage = 1; stage <= WarmUpStages; stage++)
            BenchRun.Measure(options.SpecFor(stage, 1));
        var results = new List<BenchResult>();
        for (var stage = options.StageFrom; stage <= options.StageTo; stage++)
        {
            if (BenchRun.Measure(options.SpecFor(stage, options.SeedFrom)) is not { } result)
                continue;
            results.Add(result);
            Console.WriteLine(result.ToJson());
        }
        if (results.Count > 0)
            Console.WriteLine(Totals(results));
        return 0;
    }

    private static string Totals(List<BenchResult> results)
    {
        var update = results.Average(r => r.UpdateMeanMs);
        var physics = results.Average(r => r.PhysicsMeanMs);
        var bytes = results.Select(r => r.BytesPerFrame).Order().ElementAt(results.Count / 2);
        return string.Create(
            CultureInfo.InvariantCulture,
            $$"""{"stages":{{results.Count}},"worstUpdateP99Ms":{{results.Max(r => r.UpdateP99Ms):F2}},"updateOverPhysics":{{(physics > 0 ? update / physics : 0):F2}},"worstLoadMs":{{results.Max(r => r.LoadMs):F1}},"medianBytesPerFrame":{{bytes:F0}}}""");
    }
}
