/*
 * Checks the shop's video reward and the two ways its back button can leave. FakeAdNetwork fixes
 * whether a video is ready and whether it completes, and FrontEndWorld opens the scenes and runs
 * frames. Closing depends on what else is loaded: over another screen only the shop goes, while
 * alone it leads to the title.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.ShopScreen;
using Brothwick.Game.Services;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.FrontEnd;

public class ShopScreenTests
{
    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void AVideoInTheShopGivesFiftyCoinsOnlyWhenCompleted(bool completes, int gained)
    {
        var ads = new FakeAdNetwork { VideoCompletes = completes };
        using var world = new FrontEndWorld(ads);
        // Set before the scene opens, so the label starts from 10 and must follow the balance to
        // 60, or stay at 10 when the video is broken off.
        UserData.Coin = 10;
        world.Open("Shop", 10);
        var item = FrontEndWorld.Find<ShopItemObject>();
        Assert.True(item.SceneObject.ActiveSelf);
        item.OnClick();
        world.Frames(2);
        Assert.Equal(10 + gained, UserData.Coin);
        Assert.Equal((10 + gained).ToString(), FrontEndWorld.Object("Value").GetComponent<UiLabel>()!.Text);
        // The listener has to be gone after either outcome, or a later video could pay this item
        // again.
        Assert.Null(item.GetComponent<RewardVideoListener>());
        Assert.Equal(1, ads.VideosShown);
    }

    [Fact]
    public void WithNoVideoReadyTheVideoItemIsHidden()
    {
        using var world = new FrontEndWorld(new FakeAdNetwork { VideoReady = false });
        world.Open("Shop", 10);
        Assert.False(FrontEndWorld.Find<ShopItemObject>().SceneObject.ActiveSelf);
    }

    [Fact]
    public void ClosingTheShopOverAScreenUnloadsOnlyTheShop()
    {
        using var world = new FrontEndWorld();
        world.Open("LevelSelect");
        // The second argument loads the shop on top of the level select instead of replacing it.
        SceneDirector.LoadNow("Shop", true);
        world.Frames(3);
        FrontEndWorld.Find<ShopController>().BackButtonClick();
        world.Frames(3);
        Assert.False(SceneDirector.IsLoaded("Shop"));
        Assert.Equal("LevelSelect", SceneDirector.ActiveSceneName);
    }

    [Fact]
    public void ClosingTheShopWhenItIsTheOnlySceneGoesToTheTitle()
    {
        using var world = new FrontEndWorld();
        world.Open("Shop");
        FrontEndWorld.Find<ShopController>().BackButtonClick();
        world.Frames(3);
        Assert.Equal("Title", SceneDirector.ActiveSceneName);
    }
}
