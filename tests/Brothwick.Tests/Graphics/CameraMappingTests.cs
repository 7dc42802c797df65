/*
 * Checks that the camera's conversions between world, screen and draw coordinates agree with one
 * another. PlaceCamera restarts the engine at a given screen size and sets up a camera, and the
 * tests then map points through it and compare. Screen points have y going up from the bottom,
 * while the draw matrix has y going down from the top. The engine and screen size are static,
 * which is why the class belongs to the shared collection.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Tests.Graphics;

[Collection(EngineCollection.Name)]
public sealed class CameraMappingTests
{
    /// <summary>
    /// Width, height, camera x, camera y and turn in degrees. The last row shifts and turns the
    /// camera together, which would expose the two being applied in the wrong order.
    /// </summary>
    public static TheoryData<int, int, float, float, float> Shapes =>
        new()
        {
            { 750, 1334, 0f, 0f, 0f },
            { 750, 1334, 1.5f, -2f, 0f },
            { 1080, 2340, 0f, 0f, 0f },
            { 1080, 2340, -0.7f, 3.2f, 30f },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void WorldAndScreenPointsRoundTrip(int width, int height, float camX, float camY, float turn)
    {
        var camera = PlaceCamera(width, height, camX, camY, turn);
        foreach (var world in new[] { new Vector3(0f, 0f, 0f), new Vector3(2.9f, -5.5f, 0f), new Vector3(-3.3f, 4.1f, 0f) })
        {
            var back = camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world));
            Assert.Equal(world.X, back.X, 3);
            // World values are compared to three decimals but screen values to two, as pixel
            // coordinates are far larger and lose more float precision.
            Assert.Equal(world.Y, back.Y, 3);
        }
        foreach (var screen in new[] { new Vector2(0f, 0f), new Vector2(width, height), new Vector2(123f, 987f) })
        {
            var again = camera.WorldToScreenPoint(camera.ScreenToWorldPoint(screen));
            Assert.Equal(screen.X, again.X, 2);
            Assert.Equal(screen.Y, again.Y, 2);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void DrawMatrixIsTheScreenPointWithYDown(int width, int height, float camX, float camY, float turn)
    {
        var camera = PlaceCamera(width, height, camX, camY, turn);
        var world = new Vector3(1.25f, -2.5f, 0f);
        var screen = camera.WorldToScreenPoint(world);
        var draw = Vector2.Transform(new Vector2(world.X, world.Y), camera.WorldToDrawMatrix);
        Assert.Equal(screen.X, draw.X, 2);
        Assert.Equal(height - screen.Y, draw.Y, 2);
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1080, 2340)]
    public void OrthoRectFillsTheGameScreen(int width, int height)
    {
        var camera = PlaceCamera(width, height, 0.5f, 1f, 0f);
        // The camera is not turned, so the view's corners land on the screen's. With height 6
        // either way around y = 1 the view runs from -5 to 7, and 7 must map to draw row 0.
        var view = camera.ViewRect;
        var topLeft = Vector2.Transform(new Vector2(view.X, view.YMax), camera.WorldToDrawMatrix);
        var bottomRight = Vector2.Transform(new Vector2(view.XMax, view.Y), camera.WorldToDrawMatrix);
        Assert.Equal(0f, topLeft.X, 2);
        Assert.Equal(0f, topLeft.Y, 2);
        Assert.Equal(width, bottomRight.X, 2);
        Assert.Equal(height, bottomRight.Y, 2);
        // The full view height is twice the orthographic size of 6, so a screen 1334 high has 12 /
        // 1334, or about 0.009, units to a pixel.
        Assert.Equal(2f * 6f / height, camera.UnitsPerPixel, 6);
    }

    private static Camera PlaceCamera(int width, int height, float x, float y, float turn)
    {
        // The screen size has to be set before the mapping is read, and Start does so.
        EngineRun.Start(width: width, height: height);
        var camera = EngineRun.AddCamera();
        camera.Transform.Position = new Vector3(x, y, -10f);
        camera.Transform.Rotation = Angles.FromZ(turn);
        return camera;
    }
}
