/*
 * Covers the items sold for a stage: their price, who owns them, the shop panel and what slow
 * motion does to the game's stepping. Most tests load the Game scene through OpenStage and then
 * drive ShopHub and ShopItemPanel as taps would. Stage number, coins and ownership are static
 * state shared with the game code, so each test sets what it relies on after its world is created.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.FrontEnd;

public class ItemShopTests
{
    /// <summary>
    /// Sets the stage before loading the scene, then runs two frames so that its objects are up.
    /// The caller owns the returned world and must dispose it.
    /// </summary>
    private static GameWorld OpenStage(int stage)
    {
        var world = new GameWorld();
        CacheData.Entity.StageNo = stage;
        SceneDirector.LoadNow("Game", false);
        world.Frames(2);
        return world;
    }

    /// <summary>
    /// The rows sit at the edges of the price steps: stage 10 still costs 100 and stage 11 costs
    /// 120, while 61 and 250 both cost 200, the highest price here.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(10, 100)]
    [InlineData(11, 120)]
    [InlineData(21, 140)]
    [InlineData(40, 140)]
    [InlineData(41, 160)]
    [InlineData(60, 180)]
    [InlineData(61, 200)]
    [InlineData(250, 200)]
    public void Items_are_priced_by_stage(int stage, int price)
    {
        using var world = new GameWorld();
        CacheData.Entity.StageNo = stage;
        Assert.Equal(price, ShopHub.FactoryItemPrice);
    }

    [Fact]
    public void An_item_bought_on_a_stage_belongs_to_that_stage_alone()
    {
        using var world = new GameWorld();
        CacheData.Entity.StageNo = 50;
        UserData.IsOwedBigItem = true;
        UserData.IsOwedSlowItem = true;
        // Ownership is read through the current stage number, so changing it to 51 is enough to
        // make both items look unowned, and going back to 50 finds them again.
        CacheData.Entity.StageNo = 51;
        Assert.False(UserData.IsOwedBigItem);
        Assert.False(UserData.IsOwedSlowItem);
        CacheData.Entity.StageNo = 50;
        Assert.True(UserData.IsOwedBigItem);
        Assert.Equal(new Item { IsOwedBigItem = true, IsOwedSlowItem = true }, UserData.ItemDict[50]);
        // No entry appears under stage 1, so ownership is stored under the stage that was current
        // when the flag was set.
        Assert.False(UserData.ItemDict.ContainsKey(1));
    }

    [Fact]
    public void Buying_the_big_item_with_exactly_its_price_leaves_0_coins_owns_it_and_a_second_tap_does_nothing()
    {
        using var world = OpenStage(1);
        UserData.Coin = 100;
        var raised = 0;
        ShopHub.OnUseBigItem += () => raised++;
        ShopHub.Instance!.ShowShopItem();
        // The open shop stops the clock, and closing it has to bring the scale back to 1 when no
        // slow item was bought.
        Assert.Equal(0f, Clock.TimeScale);
        var panel = SceneObject.FindFirst<ShopItemPanel>()!;
        world.Frames(1);
        panel.ItemBigTouched();
        // The second tap comes in the same frame as the first, so the purchase itself must block
        // it, without waiting for an update. The event count of 1 proves it.
        panel.ItemBigTouched();
        Assert.Equal(0, UserData.Coin);
        Assert.True(UserData.IsOwedBigItem);
        Assert.Equal(1, raised);
        Assert.False(panel.ItemBigButton!.IsEnabled);
        Assert.True(panel.SpriteItemBigGet!.ActiveSelf);
        Assert.True(panel.ItemSlowButton!.IsEnabled);
        panel.ShopCloseTouched();
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Too_few_coins_open_the_item_alert_with_the_price_and_change_nothing()
    {
        using var world = OpenStage(1);
        // The stage changes after the scene has loaded, and the alert still quotes 120, the price
        // of stage 11. With 50 coins the purchase falls short.
        CacheData.Entity.StageNo = 11;
        UserData.Coin = 50;
        ShopHub.Instance!.ShowShopItem();
        var panel = SceneObject.FindFirst<ShopItemPanel>()!;
        world.Frames(1);
        panel.ItemSlowTouched();
        world.Frames(1);
        var alert = SceneObject.FindFirst<AlertPopupController>()!;
        Assert.Equal(AlertPopupController.AlertPopType.AlertPopTypeItem, alert.PopupType);
        Assert.Equal(50, UserData.Coin);
        Assert.False(UserData.IsOwedSlowItem);
        var en = alert.SceneObject.Transform.Find("EN")!;
        Assert.True(en.SceneObject.ActiveSelf);
        Assert.Equal("120", en.Find("Needed/Value")!.SceneObject.GetComponent<Brothwick.Platform.Ui.UiLabel>()!.Text);
        Assert.Equal("to be able to use this item.", en.Find("Sentence")!.SceneObject.GetComponent<Brothwick.Platform.Ui.UiLabel>()!.Text);
        // Panel and alert take turns: the panel hides while the alert is up and returns when the
        // player answers no.
        Assert.False(panel.SceneObject.ActiveSelf);
        alert.OnNoClick();
        Assert.True(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_item_button_goes_after_two_and_a_half_seconds_but_the_game_flow_keeps_running()
    {
        using var world = OpenStage(1);
        var hub = ShopHub.Instance!;
        // 180 frames are three seconds at 60 a second, enough to outlast the button's two and a
        // half.
        world.Frames(60 * 3);
        Assert.False(hub.SceneObject.ActiveSelf);
        // The hub switches its own object off, so the game manager must not depend on that object
        // being active.
        Assert.True(GameManager.Instance!.IsActiveAndEnabled);
    }

    [Fact]
    public void A_clear_consumes_both_items_and_a_loss_keeps_them()
    {
        using var world = OpenStage(1);
        UserData.IsOwedBigItem = true;
        UserData.IsOwedSlowItem = true;
        // The loss goes first because it must leave both flags set for the clear that follows.
        ShopHub.Instance!.GameEnd(false);
        Assert.True(UserData.IsOwedBigItem && UserData.IsOwedSlowItem);
        ShopHub.Instance!.GameEnd(true);
        Assert.False(UserData.IsOwedBigItem || UserData.IsOwedSlowItem);
    }

    [Fact]
    public void Slow_bought_during_play_hands_the_world_to_fixed_steps_so_it_is_not_stepped_twice()
    {
        using var world = OpenStage(1);
        var gm = GameManager.Instance!;
        Assert.True(gm.IsScriptStepping);
        UserData.Coin = 1000;
        ShopHub.Instance!.ShowShopItem();
        var panel = SceneObject.FindFirst<ShopItemPanel>()!;
        panel.ItemSlowTouched();
        panel.ShopCloseTouched();
        // Closing the shop resumes at 0.4 instead of 1 because slow is now owned. The physics then
        // simulates by itself, so script stepping must be off or each step would count twice.
        Assert.Equal(0.4f, Clock.TimeScale);
        Assert.False(gm.IsScriptStepping);
        Assert.True(Brothwick.Platform.Physics.Physics2D.AutoSimulation);
        // A low frame rate report during slow motion must leave the fixed step at its default.
        gm.GameUIManager_OnlowFPS();
        Assert.Equal(GameManager.FIX_TIME_DEFAULT, Clock.FixedDeltaTime);
    }
}
