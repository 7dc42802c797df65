/*
 * Follows the records card from stored progress to its three texts: the test writes progress,
 * opens the title, accepts the consent dialogue, taps the ranking button and hides the card again.
 */
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.FrontEnd;

public class RecordsCardTests
{
    [Fact]
    public void The_ranking_button_shows_the_players_own_records_and_a_tap_puts_them_away()
    {
        using var world = new FrontEndWorld();
        for (var n = 1; n <= 12; n++)
            CommonDefine.SetClearStage(n, true);
        CommonDefine.SetUnlockedStage(13);
        // One past the last hard stage means that all are cleared, so a frontier of 214 must read
        // as 213 / 213.
        CommonDefine.SetUnlockedStageHard(CommonDefine.TotalStageHard + 1);
        PreferenceStore.SetInt(Define.KEY_COUNT_TOTAL_STAR, 40);
        world.Open("Title");
        Brothwick.Game.Services.Consent.GDPRController.Instance!.Accept();
        var card = FrontEndWorld.Object("Records");
        Assert.False(card.ActiveSelf);

        FrontEndWorld.Object("RecordsButton").GetComponent<RankingButtonAssistant>()!.OnClick();
        world.Frames(1);
        Assert.True(card.ActiveSelf);
        // Each row keeps its number in a child named Value, looked up by the row's name.
        string Value(string row) => card.Transform.Find("Card/" + row + "/Value")!.SceneObject.GetComponent<UiLabel>()!.Text;
        Assert.Equal("12 / 272", Value("Normal"));
        Assert.Equal("213 / 213", Value("Hard"));
        Assert.Equal("40 / 390", Value("Draw"));

        FrontEndWorld.Find<Brothwick.Game.FrontEnd.Title.RecordsCard>().Hide();
        Assert.False(card.ActiveSelf);
    }
}
