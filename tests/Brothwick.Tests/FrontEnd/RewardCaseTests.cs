/*
 * Covers the scene that presents a newly won cup skin, from the reward number held by MainManager
 * to the skin saved in the profile. The manager has to exist and hold the number before the scene
 * loads, since the card is built from it.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.Skins;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.FrontEnd;

public class RewardCaseTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(15)]
    [InlineData(18)]
    public void The_case_shows_the_won_skin_with_its_own_effect_and_use_selects_it_for_good(int skin)
    {
        using var world = new GameWorld();
        MainManager.CreateSelf();
        world.Frames(1);
        MainManager.Instance!.CurrentSkinReward = skin;
        SceneDirector.LoadNow("RewardCase", true);
        world.Frames(2);
        var card = SceneObject.Find("RewardCase")!.Transform.Find("Card/Skin")!;
        Assert.EndsWith($"main_cylinder_{skin}_1b", card.Find("Front")!.SceneObject.GetComponent<UiSprite>()!.Sprite!.Name);
        Assert.EndsWith($"main_cylinder_{skin}_1a", card.Find("Back")!.SceneObject.GetComponent<UiSprite>()!.Sprite!.Name);
        // Checks all seven effects, so that exactly one is on. For skin 15 that is Effect15, with
        // 12 to 14 and 16 to 18 off.
        for (var id = 12; id <= 18; id++)
            Assert.Equal(id == skin, card.Find($"Effect{id}")!.SceneObject.ActiveSelf);
        SceneObject.FindFirst<SkinRewardScene>()!.UseSkinTouched();
        world.Frames(1);
        Assert.False(SceneDirector.IsLoaded("RewardCase"));
        // Dropping the cache makes the next read come from the stored profile, so a choice that
        // was never saved would fail here.
        UserData.ForgetCache();
        Assert.Equal(skin, UserData.SkinCylinder);
    }
}
