/*
 * Checks how the game screen is fitted into a window of another shape and how points are carried
 * between the two. Window coordinates have y going down and game coordinates have y going up, so
 * the conversions flip it. Box edges are whole pixels, which is why some comparisons allow a
 * tolerance.
 */
using Brothwick.Platform.Hosting;

namespace Brothwick.Tests.Graphics;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(489, 870, 750, 1334, 0, 0, 489, 870)]
    [InlineData(800, 600, 750, 1334, 231, 0, 337, 600)]
    [InlineData(300, 900, 1080, 2340, 0, 125, 300, 650)]
    [InlineData(402, 870, 1080, 2340, 0, 0, 402, 870)]
    public void TheGameScreenFitsCentredWithBarsOnTheLongSide(int ww, int wh, int gw, int gh, int x, int y, int w, int h)
    {
        var box = Letterbox.Fit(ww, wh, gw, gh);

        Assert.Equal((x, y, w, h), (box.X, box.Y, box.Width, box.Height));
    }

    [Theory]
    [InlineData(800, 600, 750, 1334)]
    [InlineData(300, 900, 1080, 2340)]
    public void CornersMapToTheGameScreensCornersWithYUp(int ww, int wh, int gw, int gh)
    {
        var box = Letterbox.Fit(ww, wh, gw, gh);

        Assert.Equal(new Vector2(0f, gh), box.ToGame(box.X, box.Y));
        Assert.Equal(new Vector2(gw, 0f), box.ToGame(box.X + box.Width, box.Y + box.Height));
        var middle = box.ToWindow(new Vector2(gw / 2f, gh / 2f));
        // Whole-pixel edges put the box's middle at 399.5 in the 800-wide window, half a pixel
        // from the true centre.
        Assert.Equal(new Vector2(ww / 2f, wh / 2f), middle, new ApproximateVector(1f));
        Assert.True(box.Holds(box.ToGame(ww / 2f, wh / 2f)));
        Assert.False(box.Holds(box.ToGame(box.X - 5f, box.Y + 5f)));
        Assert.False(box.Holds(box.ToGame(box.X + 5f, box.Y - 5f)));
    }

    [Fact]
    public void AWindowPointRoundTrips()
    {
        var box = Letterbox.Fit(800, 600, 750, 1334);
        var game = box.ToGame(260f, 40f);

        // (260 - 231) * 750 / 337 gives 64.54, and 1334 - 40 * 1334 / 600 gives about 1245.1.
        Assert.Equal(64.54f, game.X, 1);
        Assert.Equal(1245.1f, game.Y, 1);
        Assert.Equal(new Vector2(260f, 40f), box.ToWindow(game), new ApproximateVector(1e-3f));
    }

    private sealed class ApproximateVector(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 v) => 0;
    }
}
