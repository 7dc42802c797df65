using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Brothwick.Platform.Storage;
using Brothwick.Playtest.Monkey;

namespace Brothwick.Playtest.Kills;

/// <summary>
/// The process that gets killed: random play over the data folder as fast as it runs, the store
/// ticking in real seconds as the program ticks it, and a line with a digest of the whole profile
/// each time it changes.
/// </summary>
public static class KillSession
{
    public const string StartedLine = "started";
    public const string StateLine = "state ";

    public static int Run(string folder, int seed)
    {
        var clock = Stopwatch.StartNew();
        var lastTick = 0.0;
        string? last = null;
        var run = new MonkeyRun(seed, 3600f, folder);
        Say(StartedLine);
        run.Play(() =>
        {
            var now = clock.Elapsed.TotalSeconds;
            PreferenceStore.Tick((float)(now - lastTick));
            lastTick = now;
            var digest = Digest(PreferenceStore.Current);
            if (digest != last)
                Say(StateLine + digest);
            last = digest;
        });
        return 0;
    }

    public static string Digest(PreferenceData data) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(data.Describe())))[..16];

    private static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }
}
