using System.Diagnostics;
using System.Text.Json;

namespace Brothwick.Playtest.Journey;

/// <summary>
/// `playtest journey [--data-dir DIR]`: a first-time player's way through the game, by the pointer
/// alone, in one process; then a second process over the same folder, as a restart, which must
/// find all of it kept.
/// </summary>
public static class JourneyCommand
{
    private const string KeptFile = "journey-kept.json";

    public static int Run(string[] args)
    {
        var folder = args.SkipWhile(a => a != "--data-dir").Skip(1).FirstOrDefault()
            ?? Directory.CreateTempSubdirectory("brothwick-journey").FullName;
        var part = args.SkipWhile(a => a != "--part").Skip(1).FirstOrDefault();
        try
        {
            switch (part)
            {
                case "first":
                    var (kept, skin) = FirstVisit.Play(folder, Console.WriteLine);
                    File.WriteAllText(Path.Combine(folder, KeptFile), JsonSerializer.Serialize(new KeptRecord(kept, skin)));
                    return 0;
                case "second":
                    var record = JsonSerializer.Deserialize<KeptRecord>(File.ReadAllText(Path.Combine(folder, KeptFile)))!;
                    SecondVisit.Check(folder, record.Kept, record.BoughtSkin, Console.WriteLine);
                    return 0;
                default:
                    return RunBoth(folder);
            }
        }
        catch (JourneyFailed e)
        {
            Console.WriteLine($"journey failed: {e.Message}");
            return 1;
        }
    }

    private static int RunBoth(string folder)
    {
        Console.WriteLine($"journey over {folder}");
        if (RunPart("first", folder) != 0 || RunPart("second", folder) != 0)
            return 1;
        Console.WriteLine("journey done: all of it was kept after the restart");
        return 0;
    }

    private static int RunPart(string part, string folder)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(info.FileName) == "dotnet")
            info.ArgumentList.Add(typeof(JourneyCommand).Assembly.Location);
        foreach (var a in new[] { "journey", "--part", part, "--data-dir", folder })
            info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    private sealed record KeptRecord(KeptState Kept, int BoughtSkin);
}
