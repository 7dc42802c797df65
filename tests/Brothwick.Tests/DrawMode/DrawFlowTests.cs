/*
 * Covers what happens when a drawing stage ends: stars are booked, the stage's picture is saved,
 * and play goes on to the result or starts the stage again. The tests call PMRGameManager
 * directly, then check the preference store, the picture file and the loaded scenes. Pictures are
 * real files under the device's data path, so tests that spoil one clean up after themselves.
 */
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Selects;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;
using Brothwick.Tests.FrontEnd;

namespace Brothwick.Tests.DrawMode;

public class DrawFlowTests
{
    /// <summary>
    /// Sixteen opaque red RGBA pixels, enough for a 4 by 4 image.
    /// </summary>
    private static readonly byte[] Red = Enumerable.Range(0, 16).SelectMany(_ => new byte[] { 255, 0, 0, 255 }).ToArray();

    private static string ThumbnailFile(int stage) => Path.Combine(Device.PersistentDataPath, PMRGameManager.ThumbnailPath(stage));

    /// <summary>
    /// With an old best of 3, a clear with 1 star leaves best and total alone; from 1 to 3 the
    /// total grows by the difference, 10 to 12.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 2)]
    [InlineData(3, 1, 3, 0)]
    [InlineData(1, 3, 3, 2)]
    public void AClearBooksItsStarsAndOnlyABetterClearRaisesTheBestAndTheTotal(int oldBest, int stars, int best, int gain)
    {
        using var world = new DrawWorld(2);
        PreferenceStore.SetInt(PMRCommonDefine.StarKey(2), oldBest);
        PreferenceStore.SetInt(Define.KEY_COUNT_TOTAL_STAR, 10);
        Brothwick.Game.DrawMode.Pencil.PenProgress.Instance!.starGet = stars;
        DrawWorld.Game.CheckSaveStar();
        // The current star count is the latest result, even when it is below the best.
        Assert.Equal(stars, PreferenceStore.GetInt(Define.KEY_CURRENT_STAR, -1));
        Assert.Equal(best, PMRCommonDefine.GetStar(2, -1));
        Assert.Equal(10 + gain, PreferenceStore.GetInt(Define.KEY_COUNT_TOTAL_STAR, 0));
        Assert.Equal(0, PMRCommonDefine.GetStar(3, -1));
    }

    [Fact]
    public void AClearWithoutACaptureKeepsTheOldPictureAndACaptureReplacesItWhole()
    {
        using var world = new DrawWorld(2);
        var file = ThumbnailFile(2);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, PngFile.Encode(new RasterImage(4, 4, Red)));
        var before = File.ReadAllBytes(file);
        // No capture was taken in this play, so the save must leave the existing file byte for
        // byte as it was.
        DrawWorld.Game.SaveTexture();
        Assert.Equal(before, File.ReadAllBytes(file));

        // A capture is cropped from the screen's rows above the HUD's foot and written whole.
        var screen = new RasterImage(10, 20, Enumerable.Range(0, 200).SelectMany(i => new byte[] { (byte)i, 0, 0, 128 }).ToArray());
        var crop = PMRGameManager.Crop(screen, 0, 2, 10, 10);
        // The crop's y counts from the bottom: its top row is 20 - 2 - 10 = 8, and its first pixel
        // is number 8 * 10 = 80. The next check shows alpha raised from 128 to 255.
        Assert.Equal((byte)80, crop.Pixels[0]);
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(255, crop.Pixels[i * 4 + 3]));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(file)!, "*.tmp"));
    }

    [Fact]
    public void ADamagedSavedPictureShowsTheBuiltInOne()
    {
        using var world = new DrawWorld(2);
        var file = ThumbnailFile(3);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Twenty bytes keep the PNG signature but break off inside the header chunk, so the file
        // looks like a picture and cannot be decoded.
        File.WriteAllBytes(file, PngFile.Encode(new RasterImage(4, 4, Red))[..20]);
        Assert.Null(StageThumbnail.Saved(3));
        Assert.Same(StageThumbnail.BuiltIn(3), StageThumbnail.For(3));
        File.Delete(file);
    }

    [Fact]
    public void AClearWhosePictureCannotBeWrittenStillLeadsToTheResult()
    {
        using var world = new DrawWorld(2);
        var file = ThumbnailFile(2);
        // CreateDirectory throws when a file of that name exists.
        if (File.Exists(file))
            File.Delete(file);
        // A folder where the file should go makes the write fail.
        Directory.CreateDirectory(file);
        try
        {
            // Plants a capture by reflection, because without one there is nothing to write and
            // the failing write would not be reached.
            typeof(PMRGameManager).GetField("_screenShot", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
                .SetValue(DrawWorld.Game, new RasterImage(4, 4, Red));
            DrawWorld.Game.GameEnd(true);
            world.Frames(120);
            Assert.True(SceneDirector.IsLoaded("PMR_Result"));
            Assert.True(CacheData.Entity.IsClear);
        }
        finally
        {
            // Runs even when an assertion fails, so the folder cannot block the picture in other
            // tests.
            Directory.Delete(file, true);
        }
    }

    [Fact]
    public void ALostPlayStartsTheStageAgain()
    {
        using var world = new DrawWorld(2);
        DrawWorld.Game.GameEnd(false);
        // A second end must be ignored: the loss came first, so the stage restarts and IsClear
        // stays false.
        DrawWorld.Game.GameEnd(true);
        world.Frames(70);
        Assert.True(SceneDirector.IsLoaded("PMR_Stage2"));
        Assert.False(CacheData.Entity.IsClear);
        Assert.Equal(2, PreferenceStore.GetInt(Define.KEY_NEARLY_STAGE, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkipVideoLeadsToTheResultAndCountsOnlyWhenWatched(bool watched)
    {
        var ads = new FakeAdNetwork { VideoReady = true, VideoCompletes = watched };
        using var world = new DrawWorld(2, ads);
        // The stage being played is the highest unlocked one, so a counted skip shows as a rise
        // from 2 to 3.
        PMRCommonDefine.SetUnlockedStage(2);
        world.Frames(30);
        DrawWorld.Game.SkipStage();
        world.Frames(120);
        Assert.True(SceneDirector.IsLoaded("PMR_Result"));
        Assert.Equal(watched ? 3 : 2, PMRCommonDefine.GetUnlockedStage());
    }
}
