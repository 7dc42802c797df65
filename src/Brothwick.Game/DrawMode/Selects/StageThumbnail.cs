using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Services;

namespace Brothwick.Game.DrawMode.Selects;

/// <summary>A stage's picture for its tile: the one saved at its last clear, or the built-in one.</summary>
public static class StageThumbnail
{
    public const string BuiltInFormat = "thumbnail_stage_{0}";

    /// <summary>The saved picture; null when there is none or it cannot be read.</summary>
    public static ImageSource? Saved(int stage)
    {
        var path = Path.Combine(Device.PersistentDataPath, PMRGameManager.ThumbnailPath(stage));
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
                return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var image = PngFile.TryDecode(bytes);
        return image is null ? null : new RasterImageSource(image, "thumbnail:" + path);
    }

    public static ImageSource? BuiltIn(int stage) =>
        Assets.Load<Sprite>(string.Format(CultureInfo.InvariantCulture, BuiltInFormat, stage))?.Source;

    /// <summary>The saved picture, falling back to the built-in one when it is missing or damaged.</summary>
    public static ImageSource? For(int stage) => Saved(stage) ?? BuiltIn(stage);
}
