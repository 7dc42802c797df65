/*
 * Covers two paths out of the game: sharing text through the share sheet, and video results coming
 * back from native code. The first test swaps in a recording Clipboard and compares both the
 * shared text and the notice shown to the player. The second sends a message string into two
 * receiving components and listens on a separate screen object.
 */
using Brothwick.Game.Services;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.FrontEnd;

public class ShareAndNativeTests
{
    /// <summary>
    /// Records each text before answering, so a refused share can still be checked for its
    /// contents.
    /// </summary>
    private sealed class Clipboard(bool works) : IShareSheet
    {
        public readonly List<string> Texts = new();

        public bool Share(string text)
        {
            Texts.Add(text);
            return works;
        }
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, true, "クリップボードにコピーしました")]
    [InlineData(SystemLanguage.ChineseSimplified, true, "已复制到剪贴板")]
    [InlineData(SystemLanguage.Korean, false, "복사하지 못했습니다")]
    [InlineData(SystemLanguage.English, false, "Could not copy the text")]
    public void Sharing_puts_the_text_the_tag_and_the_store_page_on_the_clipboard_and_tells_the_player(SystemLanguage language, bool works, string told)
    {
        // Both values are static. The finally block restores them even when an assertion fails, so
        // other tests do not inherit this language or clipboard.
        var previous = (ServiceHub.Share, Device.Language);
        try
        {
            Device.Language = language;
            using var world = new GameWorld();
            var clipboard = new Clipboard(works);
            ServiceHub.Share = clipboard;
            var share = SceneObject.Create("NativeManager").AddComponent<ShareManager>();
            share.Tweet(Brothwick.Game.Foundation.Data.ShareLocation.Result);
            world.Frames(1);
            // A share from Result is expected to carry the text stored under Miss, followed by the
            // tag and the page on lines of their own.
            var text = Brothwick.Game.Foundation.Data.ProjectSetting.Entity.ShareFormatDict[Brothwick.Game.Foundation.Data.ShareLocation.Miss];
            Assert.Equal(text + "\n#Brothwick\nhttps://example.com/brothwick", Assert.Single(clipboard.Texts));
            var notice = SceneObject.FindFirst<ScreenNotice>()!;
            Assert.Equal(told, notice.Text);
            // Turns the display time into frames at 60 a second; the two extra frames get past the
            // moment of hiding.
            world.Frames((int)(ScreenNotice.ShowSeconds * 60) + 2);
            Assert.False(notice.SceneObject.ActiveSelf);
        }
        finally
        {
            (ServiceHub.Share, Device.Language) = previous;
        }
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("", false)]
    public void A_native_video_result_reaches_the_asking_screens_listener(string message, bool expected)
    {
        using var world = new GameWorld();
        var screen = SceneObject.Create("Screen");
        var listener = screen.AddComponent<RewardVideoListener>();
        var heard = new List<bool>();
        listener.Reward += heard.Add;
        var native = SceneObject.Create("Native");
        // The receivers sit on a different object from the listener, so the result has to find its
        // way across the scene. Each call must be heard exactly once, which gives two equal
        // entries in the list.
        native.AddComponent<RewardVideoController>().FinishedPlayingMovieAd(message);
        native.AddComponent<AdManager1>().ShopAfterRewardVideo(message);
        Assert.Equal(new[] { expected, expected }, heard);
    }
}
