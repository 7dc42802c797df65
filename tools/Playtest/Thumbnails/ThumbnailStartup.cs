/*
 * Boots each existing stage in turn, waits until the clock reaches the settling time, then
 * captures the window on a frame event. The callback crops the image with the game manager's own
 * capture area, shrinks it to a square, writes it as a PNG named after the stage and reports it
 * through written. It then calls Next, which exits the host after the last stage.
 */
using Brothwick.Desktop.Hosting;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Timing;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Thumbnails;

/// <summary>Opens each stage in turn, waits for it to settle, and keeps the game's capture of it.</summary>
internal sealed class ThumbnailStartup(IReadOnlyList<RunSpec> specs, string folder, Action written) : IGameStartup
{
    private const float Settle = 0.6f;
    private const int Side = 256;
    private DesktopHost? _host;
    private int _index = -1;
    private bool _waiting;

    public void Start(DesktopHost host)
    {
        _host = host;
        host.RunUnthrottled(true);
        host.FrameTimed += _ => Step();
        Next();
    }

    private void Next()
    {
        _index++;
        // Stages that do not exist are passed over here, so Step only meets an index that was
        // booted or one past the end.
        while (_index < specs.Count && !HeadlessGame.StageExists(specs[_index]))
            _index++;
        if (_index >= specs.Count)
        {
            _host!.Exit();
            return;
        }
        new HeadlessGame(Screen.Width, Screen.Height).Boot(specs[_index]);
    }

    private void Step()
    {
        if (_waiting || _index >= specs.Count || Clock.Time < Settle)
            return;
        _waiting = true;
        var stage = specs[_index].Stage;
        ScreenCapture.Request(image =>
        {
            _waiting = false;
            // Without an image or a game manager no file is written or counted, and the work goes
            // on with the next stage.
            if (image is not null && PMRGameManager.Instance is { } gm)
            {
                // The top edge is a fraction of the image height, cut to a whole pixel: 108 for a
                // height of 1000.
                var picture = PMRGameManager.Crop(image, gm.screenShotStartX, (int)(0.10869565f * image.Height), gm.resWidth, gm.resHeight);
                var small = Shrink(picture, Side);
                File.WriteAllBytes(Path.Combine(folder, $"thumbnail_stage_{stage}.png"), PngFile.Encode(small));
                written();
            }
            Next();
        });
    }

    /// <summary>The picture averaged down to a square of the given side.</summary>
    private static RasterImage Shrink(RasterImage image, int side)
    {
        var pixels = new byte[side * side * 4];
        for (var y = 0; y < side; y++)
        {
            // Each target row averages a band of source rows. From 600 rows to 256, row 0 takes 0
            // and 1, and row 2 takes 4 to 6. The maximum keeps at least one row in the band when
            // the source is smaller, so the division below never meets zero.
            var (y0, y1) = (y * image.Height / side, Math.Max(y * image.Height / side + 1, (y + 1) * image.Height / side));
            for (var x = 0; x < side; x++)
            {
                var (x0, x1) = (x * image.Width / side, Math.Max(x * image.Width / side + 1, (x + 1) * image.Width / side));
                for (var c = 0; c < 4; c++)
                {
                    var sum = 0;
                    for (var yy = y0; yy < y1; yy++)
                        for (var xx = x0; xx < x1; xx++)
                            sum += image.Pixels[(yy * image.Width + xx) * 4 + c];
                    // Whole-number division rounds down, so an average of 254.5 is stored as 254.
                    pixels[(y * side + x) * 4 + c] = (byte)(sum / ((y1 - y0) * (x1 - x0)));
                }
            }
        }
        return new RasterImage(side, side, pixels);
    }
}
