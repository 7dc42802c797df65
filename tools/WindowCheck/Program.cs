using Brothwick.Desktop.Hosting;

namespace Brothwick.WindowCheck;

/// <summary>
/// Checks of the desktop window that need a display: <c>bench</c> times frames of 300 moving
/// sprites of one picture over the backdrop, <c>bench-mixed</c> the same with three pictures in
/// turn (a texture change, so a draw call, per sprite); <c>capture FILE</c> writes a frame of the test scene as a PNG
/// through the game's screen capture. Desktop options follow the check's own arguments.
/// </summary>
public static class Program
{
    private const string Usage = "usage: WindowCheck bench|bench-mixed [desktop options] | WindowCheck capture FILE [desktop options]";

    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "bench":
                return DesktopProgram.Run(args[1..], _ => new BenchStartup(sprites: 300, pictures: 1, warmUpFrames: 120, measuredFrames: 600));
            case "bench-mixed":
                return DesktopProgram.Run(args[1..], _ => new BenchStartup(sprites: 300, pictures: 3, warmUpFrames: 120, measuredFrames: 600));
            case "capture" when args.Length >= 2:
                return DesktopProgram.Run(args[2..], _ => new CaptureStartup(args[1], afterFrames: 30));
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
