/*
 * Hands the arguments to DesktopProgram.Run with a factory that wraps options in GameStartup.
 */
using Brothwick.Desktop.Hosting;
using Brothwick.Desktop.Startup;

namespace Brothwick.Desktop;

public static class Program
{
    public static int Main(string[] args) => DesktopProgram.Run(args, options => new GameStartup(options));
}
