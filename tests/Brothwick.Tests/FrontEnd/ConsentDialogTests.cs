/*
 * Tests the consent dialog on the Title screen: when it opens, which state each way through its
 * pages stores, and when the Privacy button stays available. A FrontEndWorld opens the screen, the
 * tests call the controller's methods as its buttons would, and results are read from the stored
 * states and from whether objects are active. Stored states that stand for an earlier visit must
 * be set before Title is opened.
 */
using Brothwick.Game.Services.Consent;
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.FrontEnd;

public class ConsentDialogTests
{
    /// <summary>
    /// Looked up on each use, because a test may open Title a second time.
    /// </summary>
    private static GDPRController Dialog => GDPRController.Instance!;

    private static bool Open => FrontEndWorld.Object("Dialog").ActiveSelf;

    [Fact]
    public void TheDialogShowsOnTheFirstTitleAndNotAfterItWasAnswered()
    {
        using var world = new FrontEndWorld();
        world.Open("Title");
        Assert.True(Open);
        // Opening the dialog already stores Shown, before the player has answered.
        Assert.Equal(GDPRController.Shown, GDPRController.HaveState);
        Dialog.Accept();
        world.Open("Title");
        Assert.False(Open);
    }

    [Fact]
    public void TheNativeMessageRecordsItsAnswerAndOnlyTrueOpensTheDialog()
    {
        using var world = new FrontEndWorld();
        world.Open("Title");
        Dialog.Accept();
        var native = Brothwick.Game.Services.AdManager1.Instance!;
        native.ShowGDRP("false");
        Assert.False(Brothwick.Game.Foundation.Data.UserData.ShowGDPR);
        Assert.False(Open);
        // The dialog was answered above, so its stored mark is cleared before the message that has
        // to open it.
        PreferenceStore.SetInt(GDPRController.SHOW_GDPR, 0);
        native.ShowGDRP("true");
        Assert.True(Brothwick.Game.Foundation.Data.UserData.ShowGDPR);
        Assert.True(Open);
    }

    [Fact]
    public void AcceptingOnTheFirstPageWithASwitchOffStillStoresFullConsent()
    {
        using var world = new FrontEndWorld();
        world.Open("Title");
        // The switch is turned off, but accepting from the first page ignores it: the state
        // becomes Accepted and the Privacy button is hidden.
        Dialog.SwitchA();
        Dialog.Accept();
        Assert.Equal(GDPRController.Accepted, GDPRController.HaveState);
        Assert.Equal(1, GDPRController.ShowState);
        Assert.False(Open);
        Assert.False(FrontEndWorld.Object("Privacy").ActiveSelf);
    }

    [Fact]
    public void DecliningASwitchOnTheDetailPageKeepsTheSettingsButton()
    {
        using var world = new FrontEndWorld();
        world.Open("Title");
        // Two steps lead to page 2, which holds the switches. Only the way through Confirm to page
        // 3 takes them into account.
        Dialog.Next();
        Dialog.Next();
        Assert.Equal(2, Dialog.CurrentPage);
        Dialog.SwitchB();
        Assert.False(Dialog.SwitchBOn);
        Assert.True(FrontEndWorld.Object("VideoSwitch").Transform.Find("Off")!.SceneObject.ActiveSelf);
        Dialog.Confirm();
        Assert.Equal(3, Dialog.CurrentPage);
        Dialog.Accept();
        // With one switch off the state stays at Shown instead of Accepted, and this keeps the
        // Privacy button on the title.
        Assert.Equal(GDPRController.Shown, GDPRController.HaveState);
        Assert.True(FrontEndWorld.Object("Privacy").ActiveSelf);
    }

    [Fact]
    public void TheSettingsButtonReopensAtTheSwitches()
    {
        using var world = new FrontEndWorld();
        // Plants the state of a player who finished the dialog without full consent: done, but
        // only Shown.
        PreferenceStore.SetInt(GDPRController.SHOW_GDPR, 1);
        PreferenceStore.SetInt(GDPRController.HAVE_GDPR, GDPRController.Shown);
        world.Open("Title");
        Assert.False(Open);
        var button = FrontEndWorld.Object("Privacy");
        Assert.True(button.ActiveSelf);
        button.GetComponent<GDPRButton>()!.OnClick();
        Assert.True(Open);
        // The button skips the opening pages and goes straight to the switches.
        Assert.Equal(2, Dialog.CurrentPage);
        Assert.True(FrontEndWorld.Object("Switches").ActiveSelf);
        Assert.True(Dialog.SwitchAOn && Dialog.SwitchBOn);
    }

    [Fact]
    public void HideMarksTheDialogDoneWithoutShowingIt()
    {
        using var world = new FrontEndWorld();
        // A screen other than Title is opened, and the controller is added by hand to a bare
        // object.
        world.Open("LevelSelect");
        var dialog = Brothwick.Platform.Scenes.SceneObject.Create("Consent").AddComponent<GDPRController>();
        dialog.HideGDPR();
        Assert.Equal(1, GDPRController.ShowState);
        // The dialog counts as done, yet no answer and no showing is recorded.
        Assert.Equal(0, GDPRController.HaveState);
    }
}
