using Brothwick.Game.Foundation.Data;
using Brothwick.Playtest.Journey;

namespace Brothwick.Playtest.Campaign;

/// <summary>
/// `playtest campaign [--data-dir DIR] [--seed S] [--normal-to N] [--hard-to N] [--draw-to N]`:
/// the whole game from an empty data folder, through the real screens by the pointer alone. The
/// stops cut a mode short while a stage is worked on; the full campaign has none.
/// </summary>
public static class CampaignCommand
{
    public static int Run(string[] args)
    {
        var folder = ValueOf(args, "--data-dir") ?? Directory.CreateTempSubdirectory("brothwick-campaign").FullName;
        var limits = new CampaignLimits(
            Number(args, "--normal-to", CommonDefine.TotalStage),
            Number(args, "--hard-to", CommonDefine.TotalStageHard),
            Number(args, "--draw-to", Game.DrawMode.Flow.PMRCommonDefine.TotalStage));
        Console.WriteLine($"campaign over {folder}");
        try
        {
            var run = JourneyRun.Headless(folder, Number(args, "--seed", 1), _ => { });
            var report = new CampaignRun(run, limits, Console.WriteLine).Play();
            Console.WriteLine(report.ToJson());
            var problems = report.Problems(limits);
            foreach (var problem in problems)
                Console.WriteLine($"campaign short: {problem}");
            return problems.Count == 0 ? 0 : 1;
        }
        catch (JourneyFailed e)
        {
            Console.WriteLine($"campaign failed: {e.Message}");
            return 1;
        }
    }

    private static string? ValueOf(string[] args, string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();

    private static int Number(string[] args, string name, int fallback) =>
        ValueOf(args, name) is { } text ? int.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : fallback;
}
