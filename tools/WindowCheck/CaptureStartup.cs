using Brothwick.Desktop.Hosting;
using Brothwick.Desktop.TestScene;
using Brothwick.Platform.Graphics;

namespace Brothwick.WindowCheck;

/// <summary>Starts the test scene, asks the game's screen capture for a frame, writes it as a PNG and closes.</summary>
internal sealed class CaptureStartup(string file, int afterFrames) : IGameStartup
{
    private int _frames;

    public void Start(DesktopHost host)
    {
        new TestSceneStartup().Start(host);
        host.FrameTimed += _ =>
        {
            if (++_frames == afterFrames)
                ScreenCapture.Request(image => Save(host, image));
        };
    }

    private void Save(DesktopHost host, RasterImage? image)
    {
        if (image is null)
        {
            Console.Error.WriteLine("WindowCheck: the host gave no picture");
        }
        else
        {
            File.WriteAllBytes(file, PngFile.Encode(image));
            Console.WriteLine($"wrote {file}: {image.Width}x{image.Height}");
        }
        host.Exit();
    }
}
