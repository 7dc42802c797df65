/*
 * Exercises the skin screen: prices and colours, buying, timed trials, hard skins, the tabs and
 * the way back. OpenSkins prepares the saved state, creates the main manager and loads the scene,
 * in that order, so the buttons are built from the prepared state. Item then finds one button by
 * its number and list. Coins, the selected skin and ownership are kept in UserData, while a trial
 * is started and read through CommonDefine.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Game.FrontEnd.Skins;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Platform.Ui;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.FrontEnd;

public class SkinScreenTests
{
    private static readonly Color Grey = new(120f / 255f, 120f / 255f, 120f / 255f, 1f);

    /// <summary>
    /// The callback runs once the world exists but before the screen loads. Values set later would
    /// test how the screen reacts, not how it opens.
    /// </summary>
    private static GameWorld OpenSkins(Action? before = null)
    {
        var world = new GameWorld();
        before?.Invoke();
        MainManager.CreateSelf();
        SceneDirector.LoadNow("Skin", false);
        world.Frames(2);
        return world;
    }

    /// <summary>
    /// Inactive buttons are searched as well, since one of the two lists is hidden. The noodle flag
    /// is needed beside the number, and Single throws if the pair matches no button or more than
    /// one.
    /// </summary>
    private static SkinItemButtonAssistant Item(int id, bool noodle = false) =>
        SceneObject.FindAll<SkinItemButtonAssistant>(true).Single(i => i.ID == id && i.IsNoodleSkin == noodle);

    [Fact]
    public void An_unaffordable_skin_looks_grey_and_turns_white_when_coins_arrive()
    {
        // One coin short of the price of 1000, so the step to 1000 below tests the exact limit.
        using var world = OpenSkins(() => UserData.Coin = 999);
        Assert.Equal(Grey, Item(5).SpriteSkin!.Color);
        UserData.Coin = 1000;
        // No frame runs after the coins change, so the colour has to follow from the change itself
        // and not from a later update.
        Assert.Equal(Color.White, Item(5).SpriteSkin!.Color);
    }

    [Fact]
    public void Tapping_an_unaffordable_skin_opens_the_skin_alert_with_its_price_and_changes_nothing()
    {
        using var world = OpenSkins(() => UserData.Coin = 300);
        Item(3).OnClick();
        world.Frames(1);
        var alert = SceneObject.FindFirst<AlertPopupController>()!;
        var en = alert.SceneObject.Transform.Find("EN")!;
        Assert.True(en.SceneObject.ActiveSelf);
        Assert.Equal("1000", en.Find("Needed/Value")!.SceneObject.GetComponent<UiLabel>()!.Text);
        Assert.Equal("300", en.Find("Owned/Value")!.SceneObject.GetComponent<UiLabel>()!.Text);
        Assert.Equal("to be able to buy new Skin.", en.Find("Sentence")!.SceneObject.GetComponent<UiLabel>()!.Text);
        // A refused purchase must leave the coins, the ownership and the selected skin as they
        // were.
        Assert.Equal(300, UserData.Coin);
        Assert.False(UserData.IsOwedSkinCylinder(3));
        Assert.Equal(1, UserData.SkinCylinder);
    }

    [Fact]
    public void Buying_with_exactly_the_price_leaves_0_selects_hides_the_price_and_is_kept_after_a_restart()
    {
        using var world = OpenSkins(() => UserData.Coin = 1000);
        var item = Item(7);
        item.OnClick();
        Assert.Equal(0, UserData.Coin);
        Assert.Equal(7, UserData.SkinCylinder);
        Assert.True(UserData.IsOwedSkinCylinder(7));
        Assert.False(item.SpritePrice!.ActiveSelf);
        Assert.True(item.SpriteCheck!.ActiveSelf);
        // Skin 1 was selected at the start, so its mark has to go when 7 takes over.
        Assert.False(Item(1).SpriteCheck!.ActiveSelf);
        // From here the values come from storage, which stands for a restart of the game.
        UserData.ForgetCache();
        Assert.Equal(7, UserData.SkinCylinder);
        Assert.Equal(0, UserData.Coin);
    }

    /// <summary>
    /// The expected values fit rows of four and a list five rows long: skin 9 is in row (9 - 1) / 4
    /// = 2, and 2 / 4 = 0.5. Skin 18 is in row 4, which is the end of the list.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(4, 0f)]
    [InlineData(5, 0.25f)]
    [InlineData(9, 0.5f)]
    [InlineData(18, 1f)]
    public void The_list_opens_at_the_row_of_the_selected_cylinder(int skin, float value) =>
        Assert.Equal(value, SkinManager.ScrollFor(skin));

    [Fact]
    public void A_trial_skin_counts_down_is_free_and_white_and_at_zero_returns_to_the_last_skin()
    {
        using var world = OpenSkins(() =>
        {
            UserData.Coin = 0;
            // Skin 2 must be selected before the trial begins, because that is the one the trial
            // gives back at its end.
            UserData.SkinCylinder = 2;
            UserData.SetOwedSkinCylinder(2);
            CommonDefine.StartCylinderSkinTrial(6);
        });
        var item = Item(6);
        Assert.True(item.IsSkinTrial);
        Assert.True(item.TimerLabel!.SceneObject.ActiveSelf);
        Assert.False(item.SpritePrice!.ActiveSelf);
        Assert.Equal(Color.White, item.SpriteSkin!.Color);
        // The seconds are left out of the comparison, since some time has already passed since the
        // trial started.
        Assert.StartsWith("23:59:", item.TimerLabel.Text);
        // Moves the wall clock by the full day of the trial. The frame after it lets the button
        // notice that the time is up.
        WallClock.Advance(TimeSpan.FromDays(1));
        world.Frames(1);
        Assert.False(item.IsSkinTrial);
        Assert.False(item.TimerLabel.SceneObject.ActiveSelf);
        Assert.True(item.SpritePrice.ActiveSelf);
        // With 0 coins the skin is unaffordable again, so both the price and the grey colour come
        // back.
        Assert.Equal(Grey, item.SpriteSkin.Color);
        Assert.Equal(2, UserData.SkinCylinder);
        Assert.Equal("", CommonDefine.GetCurrentCylinderTrial());
    }

    [Fact]
    public void A_hard_skin_not_yet_won_shows_its_hint_and_ignores_taps_and_a_won_one_is_selected()
    {
        // Only 13 is won, which makes 12 the locked example beside it.
        using var world = OpenSkins(() => UserData.SetOwedSkinCylinder(13));
        var hard = SceneObject.FindAll<SkinItemButtonHard>(true).ToDictionary(h => h.ID);
        hard[12].OnClick();
        Assert.Equal(1, UserData.SkinCylinder);
        Assert.True(hard[12].SceneObject.Transform.Find("Inform")!.SceneObject.ActiveSelf);
        Assert.False(hard[13].SceneObject.Transform.Find("Inform")!.SceneObject.ActiveSelf);
        hard[13].OnClick();
        Assert.Equal(13, UserData.SkinCylinder);
    }

    [Theory]
    [InlineData("Result", false)]
    [InlineData("", false)]
    [InlineData("Title", true)]
    public void Back_removes_the_overlay_over_a_result_and_goes_to_the_title_when_opened_alone(string before, bool toTitle)
    {
        using var world = OpenSkins();
        SceneNavigator.Instance!.BeforeSceneName = before;
        SceneObject.FindFirst<SkinManager>()!.BackButtonClick();
        // Read before any frame runs, as the button itself must ask for the title. The overlay
        // case expects no next scene and needs one more frame to unload.
        Assert.Equal(toTitle ? "Title" : "", SceneNavigator.Instance!.AfterSceneName);
        if (toTitle)
            return;
        world.Frames(1);
        Assert.False(SceneDirector.IsLoaded("Skin"));
    }

    [Fact]
    public void The_tabs_switch_lists_and_sprites()
    {
        using var world = OpenSkins();
        var manager = SceneObject.FindFirst<SkinManager>()!;
        manager.SkinUdonButtonClick();
        Assert.False(manager.SkinCylinder!.ActiveSelf);
        Assert.True(manager.SkinUdon!.ActiveSelf);
        // The tab buttons show their state by sprite name: the chosen one ends in on and the other
        // in off, with no frame needed in between.
        Assert.Equal("btn_noodle_on", ((UiSprite)manager.ButtonSkinUdon!.Target!).SpriteName);
        Assert.Equal("btn_case_off", ((UiSprite)manager.ButtonSkinCylinder!.Target!).SpriteName);
    }
}
