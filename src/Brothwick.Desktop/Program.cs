using Brothwick.Desktop.Hosting;
using Brothwick.Desktop.TestScene;

namespace Brothwick.Desktop;

public static class Program
{
    public static int Main(string[] args) => DesktopProgram.Run(args, _ => new TestSceneStartup());
}
