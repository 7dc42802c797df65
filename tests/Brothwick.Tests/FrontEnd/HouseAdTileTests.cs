/*
 * Covers the promoted tile in two steps: first the looping picture alone, then the controller that
 * plays it on a texture and opens a page on a tap. The second test swaps static Device members, so
 * it has to put them back.
 */
namespace Brothwick.Tests.FrontEnd;

public class HouseAdTileTests
{
    private static readonly string Streaming = Path.Combine(Brothwick.Tests.Support.GameWorld.Resources, "StreamingAssets");

    [Fact]
    public void The_promoted_picture_loops_its_frames()
    {
        var loop = Brothwick.Platform.Services.LoopingImage.TryOpen(Path.Combine(Streaming, "HouseAds", "ramen_rush.gif"))!;
        Assert.Equal(16, loop.FrameCount);
        var revision = loop.Picture.Revision;
        // At 0.08 seconds a frame, 0.085 passes one frame. The next 1.2 seconds bring the total to
        // 1.285, just past 16 frames, so the loop is back at frame 0.
        loop.Advance(0.085f);
        Assert.Equal(1, loop.CurrentFrame);
        Assert.NotEqual(revision, loop.Picture.Revision);
        loop.Advance(0.08f * 15);
        Assert.Equal(0, loop.CurrentFrame);
    }

    [Theory]
    [InlineData("HouseAds", true)]
    [InlineData("Nowhere", false)]
    public void The_tile_shows_only_once_its_picture_plays_and_a_tap_opens_its_store_page(string folder, bool plays)
    {
        using var world = new Brothwick.Tests.Support.GameWorld();
        var previousPath = Brothwick.Platform.Services.Device.StreamingAssetsPath;
        var previousOpen = Brothwick.Platform.Services.Device.OpenUrl;
        var opened = new List<string>();
        try
        {
            // The path without pictures points at a folder named Nowhere, so the controller finds
            // nothing to play and the texture stays at alpha 0.
            Brothwick.Platform.Services.Device.StreamingAssetsPath = plays ? Streaming : Path.Combine(Streaming, folder);
            Brothwick.Platform.Services.Device.OpenUrl = opened.Add;
            var tile = Brothwick.Platform.Scenes.SceneObject.Create("Tile");
            tile.AddComponent<Brothwick.Platform.Ui.UiRoot>();
            var texture = tile.AddComponent<Brothwick.Platform.Ui.UiTexture>();
            var controller = tile.AddComponent<Brothwick.Game.Services.HouseAdsController>();
            world.Frames(3);
            Assert.Equal(plays, controller.IsPlaying);
            Assert.Equal(plays ? 1f : 0f, texture.Alpha);
            // The click is made in both cases: one address opens even when no picture plays.
            controller.OnClick();
            Assert.Single(opened);
            Assert.StartsWith("https://", opened[0]);
        }
        finally
        {
            Brothwick.Platform.Services.Device.StreamingAssetsPath = previousPath;
            Brothwick.Platform.Services.Device.OpenUrl = previousOpen;
        }
    }
}
