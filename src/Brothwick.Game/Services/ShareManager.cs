/*
 * Builds the text for a place in the game, hands it to the platform's share service and shows the
 * outcome through ScreenNotice.
 */
using Brothwick.Platform.Services;

namespace Brothwick.Game.Services;

/// <summary>Shares a text about the game with the store address; the player is told where it went.</summary>
public sealed class ShareManager : SingletonComponent<ShareManager>
{
    public void Tweet(ShareLocation location)
    {
        var text = ShareText(location);
        var delivered = ServiceHub.Share.Share(text);
        ScreenNotice.ShowShared(delivered);
    }

    public static string ShareText(ShareLocation location)
    {
        var settings = ProjectSetting.Entity;
        var formats = settings.ShareFormatDict;
        var text = formats[location];
        // A result swaps the plain text for the Clear or Miss format, filled with the score. The
        // invariant culture keeps a point as the decimal mark, so 12.5 reads 12.50 in any locale.
        if (location == ShareLocation.Result)
        {
            var cache = CacheData.Entity;
            var format = formats[cache.IsClear ? ShareLocation.Clear : ShareLocation.Miss];
            text = LabelFormat.Fill(format, cache.CurrentScore.ToString("F2", System.Globalization.CultureInfo.InvariantCulture));
        }
        return text + "\n" + settings.Tag + "\n" + settings.StoreURL;
    }
}
