/*
 * Opens the coin alert over a running drawing game, which pauses play and stops the clock, then
 * leaves it in one of two ways. Both must end in the same state: playing, time scale 1 and the
 * drawing scene active.
 */
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Game.FrontEnd.ShopScreen;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.FrontEnd;

namespace Brothwick.Tests.DrawMode;

/// <summary>Over the drawing game the coin alert belongs to its shop popup: leaving it, or the shop, plays on.</summary>
public class DrawCoinAlertTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheHintAlertOrTheShopBehindItResumesTheDrawingGame(bool throughShop)
    {
        using var world = new DrawWorld(1);
        var game = DrawWorld.Game;
        game.ShowShopPopup(true, 100);
        Assert.False(game.IsPlayingGame);
        Assert.Equal(0f, Clock.TimeScale);
        var alert = SceneObject.FindFirst<AlertPopupController>()!;
        if (throughShop)
        {
            // The shop is loaded on top of the drawing game, which stays loaded beneath it, so the
            // back button has to unload the shop and also resume the paused game.
            SceneDirector.LoadNow("Shop", true);
            world.Frames(3);
            FrontEndWorld.Find<ShopController>().BackButtonClick();
            world.Frames(3);
            Assert.False(SceneDirector.IsLoaded("Shop"));
        }
        else
        {
            alert.OnNoClick();
        }
        Assert.True(game.IsPlayingGame);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal("PMR_Game", SceneDirector.ActiveSceneName);
    }
}
